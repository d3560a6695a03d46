namespace Wagonway.Host;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    // Makes the back curve overshoot by a tenth.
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
        Ease.OutQuad => t * (2 - t),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.OutBack => 1 + ((t - 1) * (t - 1) * (((Overshoot + 1) * (t - 1)) + Overshoot)),
        _ => t,
    };
}
