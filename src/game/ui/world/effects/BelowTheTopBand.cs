namespace Wagonway.Game;

/// <summary>
/// Hides a floating number of the map while it has risen into the HUD's top band, where it would mix with the
/// wallet's own figures.
/// </summary>
internal sealed class BelowTheTopBand : Component
{
    protected override void OnAfterFrame()
    {
        if (Entity.GetInParent<Canvas>() is { } canvas && Entity.Get<Label>() is { } label)
        {
            float bandBottom = Stage.Screen.Size.Y - (HudLayout.Bands.Top * canvas.PixelsPerUnit);
            label.Enabled = Entity.Require<AnchoredRect>().ScreenRect.YMax <= bandBottom;
        }
    }
}
