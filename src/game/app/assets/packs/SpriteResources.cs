namespace Wagonway.Game;

/// <summary>A pack of sprites.</summary>
public sealed class SpriteResources(string path) : ResourcePack<Sprite>(path), ISprites
{
    private protected override string MissingTilesetMessage => "Could not file tsx file ";

    public Sprite? GetSprite(string name) => Cache.GetValueOrDefault(name);

    public bool HasSprite(string name) => Cache.ContainsKey(name);

    private protected override string NameOf(Sprite asset) => asset.Name;
}
