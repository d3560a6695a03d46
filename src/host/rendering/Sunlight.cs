namespace Wagonway.Host;

/// <summary>
/// The light on meshes, matched to that of the baked sprites: a warm sun from the upper left, cool shade.
/// </summary>
internal static class Sunlight
{
    private static readonly Vector3 TowardsSun = Vector3.Normalize(new Vector3(-0.63f, 0.56f, -0.53f));
    private static readonly Color Shade = new(0.63f, 0.67f, 0.79f);
    private static readonly Color FullSun = new(1.12f, 1.08f, 1);

    public static Color On(Vector3 normal)
    {
        float facing = Math.Max(0, Vector3.Dot(normal, TowardsSun));
        return Color.Lerp(Shade, FullSun, MathF.Sqrt(facing) * Math.Min(facing * 5, 1));
    }
}
