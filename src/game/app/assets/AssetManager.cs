namespace Wagonway.Game;

/// <summary>Keeps the packs of the running level loaded, and finds sprites and templates by name.</summary>
public sealed class AssetManager : HVStageSingleton<AssetManager>
{
    private readonly List<SpriteResources> _spritePacks = [];
    private readonly List<BlueprintResources> _blueprintPacks = [];

    /// <summary>Always loaded, and asked before the packs.</summary>
    public List<Sprites> StaticSprites { get; init; } = [];

    public List<SpriteResources> AvailableSpriteResources { get; init; } = [];

    public List<BlueprintResources> AvailableBlueprintResources { get; init; } = [];

    /// <summary>The sprite of a name; null, with a warning, when there is none.</summary>
    public Sprite? GetSprite(string? name)
    {
        var sprite = name is null ? null : Find(name);
        if (sprite is null)
        {
            HVLog.Warn("No sprite with name", name);
        }

        return sprite;
    }

    /// <summary>Whether a loaded pack has a sprite of the name, which is no fault when none has.</summary>
    public bool HasSprite(string name) => Find(name) is not null;

    /// <summary>The template of a name; null, with a warning, when no loaded pack has it.</summary>
    public Template? GetBlueprint(string? name)
    {
        var template = _blueprintPacks.Select(pack => pack.TryGetBlueprint(name ?? ""))
            .FirstOrDefault(found => found is not null);
        if (template is null)
        {
            HVLog.Warn("No blueprint with name", name);
        }

        return template;
    }

    /// <summary>The first loaded template whose name begins with a prefix.</summary>
    public Template? FindBlueprint(string prefix) => _blueprintPacks.SelectMany(pack => pack.Blueprints)
        .FirstOrDefault(template => template.Name.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>Loads the named sprite packs and unloads all others.</summary>
    public void LoadSpriteResourcesOnly(IReadOnlyCollection<string> spriteResourceNames)
    {
        LoadByName(spriteResourceNames);
        _spritePacks.FindAll(pack => !spriteResourceNames.Contains(pack.Name)).ForEach(UnLoad);
    }

    /// <summary>Loads the named template packs and unloads all others.</summary>
    public void LoadBlueprintResourcesOnly(IReadOnlyCollection<string> blueprintResourceNames)
    {
        AvailableBlueprintResources.FindAll(pack => blueprintResourceNames.Contains(pack.Name)).ForEach(Load);
        _blueprintPacks.FindAll(pack => !blueprintResourceNames.Contains(pack.Name)).ForEach(UnLoad);
    }

    public void LoadByName(IReadOnlyCollection<string> spriteResourceNames) =>
        AvailableSpriteResources.FindAll(pack => spriteResourceNames.Contains(pack.Name)).ForEach(Load);

    public void UnLoadByName(IReadOnlyCollection<string> spriteResourceNames) =>
        _spritePacks.FindAll(pack => spriteResourceNames.Contains(pack.Name)).ForEach(UnLoad);

    public void Load(ILoadable resource)
    {
        resource.Load();
        switch (resource)
        {
            case SpriteResources sprites when !_spritePacks.Contains(sprites):
                _spritePacks.Add(sprites);
                break;
            case BlueprintResources blueprints when !_blueprintPacks.Contains(blueprints):
                _blueprintPacks.Add(blueprints);
                break;
        }
    }

    public void UnLoad(ILoadable resource)
    {
        resource.UnLoad();
        _spritePacks.RemoveAll(pack => pack == resource);
        _blueprintPacks.RemoveAll(pack => pack == resource);
    }

    // A sheet on demand is loaded when one of its sprites is first asked for.
    private Sprite? Find(string name) =>
        FindSprite(StaticSprites, name) ?? FindSprite(_spritePacks, name)
        ?? (_spritePacks.Exists(pack => pack.LoadOnDemand(name)) ? FindSprite(_spritePacks, name) : null);

    // By index: vehicles and widgets ask for their sprites every frame.
    private static Sprite? FindSprite(IReadOnlyList<ISprites> sources, string name)
    {
        for (int i = 0; i < sources.Count; i++)
        {
            if (sources[i].HasSprite(name))
            {
                return sources[i].GetSprite(name);
            }
        }

        return null;
    }
}
