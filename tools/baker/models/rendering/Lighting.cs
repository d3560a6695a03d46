namespace Wagonway.Baker;

/// <summary>A warm sun and a cool sky on one view of a model.</summary>
internal sealed class Lighting(Viewpoint view, ShadowMap sun, Skylight sky)
{
    private static readonly Vector3 Sunlit = new(1.09f, 1.05f, 0.97f);
    private static readonly Vector3 Shade = new(0.70f, 0.73f, 0.85f);
    private static readonly Vector3 Crevice = new(0.55f, 0.53f, 0.60f);

    private readonly Vector3 _glint = Vector3.Normalize(sun.Direction + view.TowardsCamera);
    private readonly Vector3 _camera = view.TowardsCamera;

    public Vector3 Colour(Paint paint, Vector3 point, Vector3 normal, float blur)
    {
        var colour = paint.Colour * (paint.Courses?.Brightness(point, normal, blur) ?? 1);
        float facing = Vector3.Dot(normal, sun.Direction);
        float reach = facing > 0 ? sun.SoftReach(point + normal * (sun.CellSize * 1.8f)) : 0;
        float direct = reach * MathF.Sqrt(Math.Max(facing, 0)) * Math.Min(facing * 5, 1);

        // Without this all faces in the shade would run together.
        float fill = 0.90f + 0.10f * normal.Y + 0.12f * Vector3.Dot(normal, _camera);
        var light = Vector3.Lerp(Shade * fill, Sunlit * 1.03f, direct);
        light *= Vector3.Lerp(Crevice, Vector3.One, Math.Min(sky.Openness(point, normal) * 1.08f + 0.14f * direct, 1));

        float glint = MathF.Pow(Math.Max(Vector3.Dot(normal, _glint), 0), 14) * (0.3f + 0.7f * reach);
        var lit = colour * light * (1 + paint.Shine * 0.22f * normal.Y) + new Vector3(paint.Shine * 0.42f * glint);
        return WithinRange(Vector3.Lerp(lit, colour, paint.Glow));
    }

    /// <summary>Clipping each channel alone would turn gold to lemon, so most of the excess is scaled away.</summary>
    private static Vector3 WithinRange(Vector3 colour)
    {
        float excess = Math.Max(Math.Max(colour.X, Math.Max(colour.Y, colour.Z)) - 1, 0);
        return Vector3.Clamp(colour / (1 + 0.7f * excess), Vector3.Zero, Vector3.One);
    }
}
