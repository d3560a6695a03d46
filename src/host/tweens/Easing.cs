namespace Wagonway.Host;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    // Makes the back curves overshoot by a tenth.
    private const float Overshoot = 1.70158f;

    /// <summary>Maps the share of time that has passed to the share of the way that is covered.</summary>
    public static float Apply(this Ease ease, float time) => time switch
    {
        <= 0 => 0,
        >= 1 => 1,
        _ => Curve(ease, time),
    };

    private static float Curve(Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - (2 * (1 - t) * (1 - t)),
        Ease.OutCubic => 1 - ((1 - t) * (1 - t) * (1 - t)),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.OutBack => 1 - Curve(Ease.InBack, 1 - t),
        Ease.OutElastic => 1 - (MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f)),
        _ => t,
    };
}
