namespace Wagonway.Game;

/// <summary>A list of sprites that stays loaded for the whole run.</summary>
public sealed class Sprites : ISprites
{
    private readonly NamedListCache<Sprite> _cache =
        new(sprite => sprite.Name, "sprite", name => HVLog.Warn("No sprite with name", name));

    public List<Sprite?> List { get; init; } = [];

    public Sprite? GetSprite(string name) => _cache.Get(List, name);

    public bool HasSprite(string name) => _cache.Has(List, name);
}
