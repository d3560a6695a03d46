namespace Wagonway.Host;

/// <summary>The light on meshes: one warm sun from the upper left of the screen, and cool shade.</summary>
internal static class Sunlight
{
    private static readonly Vector3 TowardsSun = Vector3.Normalize(new Vector3(-0.5f, 0.68f, -0.54f));
    private static readonly Color Shade = new(0.58f, 0.62f, 0.74f);
    private static readonly Color FullSun = new(1.08f, 1.05f, 0.98f);

    public static Color On(Vector3 normal) => Color.Lerp(Shade, FullSun, Vector3.Dot(normal, TowardsSun));
}
