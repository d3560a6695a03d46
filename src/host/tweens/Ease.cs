namespace Wagonway.Host;

/// <summary>How a tween's speed changes on its way.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    InOutSine,
    InBack,
    OutBack,
    OutElastic,
}
