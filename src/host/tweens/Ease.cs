namespace Wagonway.Host;

/// <summary>How a tween's speed changes on its way.</summary>
public enum Ease
{
    Linear,
    OutQuad,
    InOutSine,
    OutBack,
}
