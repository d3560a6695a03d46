namespace Wagonway.Game;

public sealed partial class Node
{
    private int _eraShown;
    private int _eraPrepared;

    /// <summary>The node's building on the map, which takes on the look of each era that it moves into.</summary>
    public Building? Art
    {
        get;
        set
        {
            field = value;
            (_eraShown, _eraPrepared) = (0, 0);
        }
    }

    private void ShowEraLook()
    {
        if (Art is { } art && _eraShown != EraLevel)
        {
            _eraShown = EraLevel;
            art.Asset.Sprite = AssetManager.Instance.GetSprite(EraLook.Of(art.Name, EraLevel));
        }

        // Once the region has reached the next era, the building can be taken into it and its dialog shows that look.
        int next = EraLevel + 1;
        if (_eraPrepared != next && EraLevel < Global.Instance.Achievements.CurrentEraLevel)
        {
            _eraPrepared = next;
            EraLook.Prepare(Art?.Name, next);
            EraLook.Prepare(config.previewSprite, next);
        }
    }

    /// <param name="Name">The sprite of its first era.</param>
    /// <param name="At">Where the map puts it.</param>
    public sealed record Building(SpriteAsset Asset, string Name, Vector2 At);
}
