namespace Wagonway.Geometry;

/// <summary>Cubic Hermite interpolation through four values.</summary>
public static class HVSpline
{
    /// <summary>
    /// Runs from the second value at mu 0 to the third at mu 1. A tension of 1 flattens the tangents, and a positive
    /// bias turns each towards the segment before it.
    /// </summary>
    public static float HermiteInterpolate(
        float y0, float y1, float y2, float y3, float mu, float tension, float bias)
    {
        float mu2 = mu * mu;
        float mu3 = mu2 * mu;
        return (((2 * mu3) - (3 * mu2) + 1) * y1)
            + ((mu3 - (2 * mu2) + mu) * Tangent(y1 - y0, y2 - y1))
            + ((mu3 - mu2) * Tangent(y2 - y1, y3 - y2))
            + (((3 * mu2) - (2 * mu3)) * y2);

        float Tangent(float before, float after) => ((before * (1 + bias)) + (after * (1 - bias))) * (1 - tension) / 2;
    }

    /// <inheritdoc cref="HermiteInterpolate(float, float, float, float, float, float, float)"/>
    public static Vector2 HermiteInterpolate(
        Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float mu, float tension, float bias) => new(
        HermiteInterpolate(p0.X, p1.X, p2.X, p3.X, mu, tension, bias),
        HermiteInterpolate(p0.Y, p1.Y, p2.Y, p3.Y, mu, tension, bias));

    /// <inheritdoc cref="HermiteInterpolate(float, float, float, float, float, float, float)"/>
    public static Vector3 HermiteInterpolate(
        Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float mu, float tension, float bias) => new(
        HermiteInterpolate(p0.X, p1.X, p2.X, p3.X, mu, tension, bias),
        HermiteInterpolate(p0.Y, p1.Y, p2.Y, p3.Y, mu, tension, bias),
        HermiteInterpolate(p0.Z, p1.Z, p2.Z, p3.Z, mu, tension, bias));
}
