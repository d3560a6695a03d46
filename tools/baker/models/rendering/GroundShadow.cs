namespace Wagonway.Baker;

/// <summary>The shadow that a model casts on the ground, and the darkness close around its foot.</summary>
internal sealed class GroundShadow(ShadowMap sun, Skylight sky)
{
    public static Vector3 Colour { get; } = new(0.07f, 0.13f, 0.22f);

    public static Vector3 Cast(Vector3 point, Vector3 towardsSun) =>
        point - towardsSun * (Math.Max(point.Y, 0) / towardsSun.Y);

    public float Opacity(Vector3 point)
    {
        var lifted = point + Vector3.UnitY * (sun.CellSize * 1.5f);
        float cast = 0.30f * (1 - sun.SoftReach(lifted));
        float near = 0.6f * Math.Max(0.76f - sky.Openness(point, Vector3.UnitY), 0);
        return cast + near - cast * near;
    }
}
