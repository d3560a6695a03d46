namespace Wagonway.Host;

/// <summary>One renderer's slice of the depth buffer, which lies in front of the slices of all drawn before it.</summary>
public readonly record struct DepthRange(float Near, float Far)
{
    public float At(float fraction) => float.Lerp(Near, Far, fraction);
}
