namespace Wagonway.Game;

public sealed partial class Node
{
    private int _eraShown;

    /// <summary>The node's building on the map, which takes on the look of each era that it moves into.</summary>
    public Building? Art
    {
        get;
        set
        {
            field = value;
            _eraShown = 0;
        }
    }

    private void ShowEraLook()
    {
        if (Art is { } art && _eraShown != EraLevel)
        {
            _eraShown = EraLevel;
            art.Asset.Sprite = AssetManager.Instance.GetSprite(EraLook.Of(art.Name, EraLevel));
        }
    }

    /// <param name="Name">The sprite of its first era.</param>
    /// <param name="At">Where the map puts it.</param>
    public sealed record Building(SpriteAsset Asset, string Name, Vector2 At);
}
