namespace Wagonway.Baker;

/// <summary>A pattern of staggered blocks: bricks, tiles, planks or straw, depending on their proportions.</summary>
/// <param name="Block">The width and height of one block.</param>
/// <param name="Joint">How much darker the joints are; lighter if negative.</param>
/// <param name="Variation">How much blocks differ in brightness.</param>
public sealed record Courses(Vector2 Block, float Joint, float Variation)
{
    private const float JointWidth = 0.02f;

    /// <summary>The brightness of a pixel that covers <paramref name="blur"/> units around a point on a face.</summary>
    public float Brightness(Vector3 point, Vector3 normal, float blur)
    {
        var across = MathF.Abs(normal.Y) > 0.999f
            ? Vector3.UnitX
            : Vector3.Normalize(Vector3.Cross(Vector3.UnitY, normal));
        var up = Vector3.Cross(normal, across);

        // Shifted so that a block too large ever to repeat has no joint through the model's middle.
        float v = Vector3.Dot(point, up) / Block.Y + 0.37f;
        int row = (int)MathF.Floor(v);
        float u = Vector3.Dot(point, across) / Block.X + 0.21f + (row & 1) * 0.5f;
        float joint = Math.Max(JointCover(v, Block.Y, blur), 0.7f * JointCover(u, Block.X, blur));
        return (1 + Variation * Scatter.At((int)MathF.Floor(u), row)) * (1 - Joint * joint);
    }

    private static float JointCover(float blocks, float size, float blur) =>
        Math.Clamp((JointWidth / 2 - MathF.Abs(blocks - MathF.Round(blocks)) * size) / blur + 0.5f, 0, 1);
}
