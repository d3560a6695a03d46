namespace Wagonway.Game;

/// <summary>
/// Shows the coin of the running region: each region pays in coins of its own, which the pictures of income must show.
/// </summary>
public sealed class RegionCoin : Component
{
    private LevelConfig? _shownFor;

    /// <summary>The sprite of the running region's coin, or none between regions.</summary>
    public static string? Sprite => CMConfig.Instance?.CurrentLevel is { uiResourcesCoins: { } coins }
        ? CMConfig.Instance.Global.resources[coins].assetIconXL
        : null;

    protected override void OnAfterFrame()
    {
        if (CMConfig.Instance?.CurrentLevel is { } level && level != _shownFor)
        {
            _shownFor = level;
            Entity.Require<Image>().Sprite = AssetManager.Instance.GetSprite(Sprite!);
        }
    }
}
