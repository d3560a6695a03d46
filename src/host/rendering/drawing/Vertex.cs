using System.Runtime.InteropServices;

namespace Wagonway.Host;

/// <summary>A corner of a drawn shape, laid out as the graphics device reads it.</summary>
/// <param name="Position">In pixels from the screen's bottom left.</param>
/// <param name="Color">As made by <see cref="PackedColor.Pack"/>.</param>
/// <param name="Uv">As a fraction of the texture from its top left.</param>
/// <param name="Depth">From 0 (nearest) to 1; only the mesh layer heeds it.</param>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public readonly record struct Vertex(Vector2 Position, uint Color, Vector2 Uv, float Depth = 0)
{
    // The device wants the depth as the third component of the position.
    public Vector2 Position { get; init; } = Position;

    public float Depth { get; init; } = Depth;

    public uint Color { get; init; } = Color;

    public Vector2 Uv { get; init; } = Uv;

    public static Vertex Lerp(in Vertex from, in Vertex to, float fraction) => new(
        Vector2.Lerp(from.Position, to.Position, fraction),
        PackedColor.Lerp(from.Color, to.Color, fraction),
        Vector2.Lerp(from.Uv, to.Uv, fraction),
        float.Lerp(from.Depth, to.Depth, fraction));
}
