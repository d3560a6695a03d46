namespace Wagonway.Game;

/// <summary>A named list of resource paths whose assets are loaded and released together.</summary>
public abstract class ResourcePack<T> : ILoadable
    where T : class
{
    private readonly string _path;

    /// <param name="path">The resource path of the pack's description, which ends in the pack's name.</param>
    private protected ResourcePack(string path)
    {
        _path = path;
        Name = Path.GetFileName(path);
    }

    public string Name { get; }

    public List<string> Files => Description.Files;

    /// <summary>The resource paths that are loaded only once a piece of their content is asked for.</summary>
    public IReadOnlyList<string> OnDemand => Description.OnDemand ?? [];

    /// <summary>The tileset description that <see cref="Build"/> reads, relative to the working folder.</summary>
    public string? TsxFile
    {
        get => Description.TsxFile;
        set => Description.TsxFile = value;
    }

    public bool isLoaded { get; private set; }

    private protected Dictionary<string, T> Cache { get; } = [];

    private protected abstract string MissingTilesetMessage { get; }

    // Read on first use, so that a faulty pack stops only the levels that need it.
    private PackDescription Description => field ??= PackagedJson.Read<PackDescription>(_path);

    public void Load()
    {
        if (isLoaded)
        {
            return;
        }

        foreach (string file in Files)
        {
            LoadFile(file.StripFileExtension());
        }

        isLoaded = true;
        OnLoaded();
    }

    public void UnLoad()
    {
        isLoaded = false;
        foreach (var asset in Cache.Values)
        {
            Stage.Current.Content.Unload(asset);
        }

        Cache.Clear();
    }

    /// <summary>Fills <see cref="Files"/> from the tileset. The baker's "pack" command does the same on disk.</summary>
    public void Build()
    {
        if (!Description.TryFillFromTileset(out string path))
        {
            Log.Error(MissingTilesetMessage + path);
        }
    }

    private protected abstract string NameOf(T asset);

    private protected virtual void OnLoaded()
    {
    }

    /// <summary>Adds the assets at a resource path to those of the pack, until it is unloaded.</summary>
    private protected void LoadFile(string path)
    {
        foreach (var asset in Stage.Current.Content.LoadAll<T>(path))
        {
            Cache[NameOf(asset)] = asset;
        }
    }
}
