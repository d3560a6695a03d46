namespace Wagonway.Geometry.Tests;

/// <summary>An image written as rows of letters from y = 0 on: r is red, b is blue and the rest is clear.</summary>
internal sealed class Picture(params string[] rows)
{
    public int Width => rows[0].Length;

    public int Height => rows.Length;

    public Color[] Pixels { get; } =
        [.. string.Concat(rows).Select(letter => letter switch { 'r' => Color.Red, 'b' => Color.Blue, _ => default })];

    /// <summary>One character per pixel, with the rows set apart by blanks.</summary>
    public string Write<T>(IEnumerable<T> values) =>
        string.Join(' ', values.Chunk(Width).Select(row => string.Concat(row)));
}
