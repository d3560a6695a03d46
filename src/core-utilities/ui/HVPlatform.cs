namespace Wagonway.Core;

/// <summary>Measures that depend on the display.</summary>
public static class HVPlatform
{
    private const float FallbackDpi = 72;

    public static float ScreenDistanceToInch(float screenDist) =>
        screenDist / (Stage.Current.Screen.Dpi is > 0 and var dpi ? dpi : FallbackDpi);
}
