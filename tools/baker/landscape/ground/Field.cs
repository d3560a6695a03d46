namespace Wagonway.Baker;

/// <summary>A plot whose sides run like a building's: a crop, a pasture, a town's streets or a quay.</summary>
internal sealed record Field(Vector3 Colour, Vector2 Centre, Vector2 Size)
{
    private const float QuayHeight = 0.38f;

    /// <summary>The distance between its furrows, if it has any.</summary>
    public float? Furrows { get; init; }

    /// <summary>Whether its colour only tints the grass.</summary>
    public bool IsPasture { get; init; }

    /// <summary>The colour of the walls on which it stands in the water, if it does.</summary>
    public Vector3? Wall { get; init; }

    /// <summary>The corners at the top, right, bottom and left.</summary>
    public Vector2[] Outline =>
        [At(-Size / 2), At(new Vector2(Size.X, -Size.Y) / 2), At(Size / 2), At(new Vector2(-Size.X, Size.Y) / 2)];

    /// <summary>The two near sides, then the two far ones.</summary>
    public Curve[] Sides => [Side(1, 2), Side(3, 2), Side(0, 1), Side(0, 3)];

    public Vector2 At(Vector2 offset) => Centre + offset.X * Ground.AxisX + offset.Y * Ground.AxisZ;

    public void Paint(Brush brush)
    {
        if (Wall is { } wall)
        {
            PaintQuay(brush, wall);
            return;
        }

        brush.Fill(Outline, Brush.Tone(Colour * 0.8f, IsPasture ? 0 : 0.45f), grown: 0.17f);
        brush.Fill(Outline, Brush.Tone(Colour, IsPasture ? 0.5f : 1), grown: IsPasture ? 0.2f : 0.08f);
        if (Furrows is { } spacing)
        {
            PaintFurrows(brush, spacing);
        }
    }

    private Curve Side(int from, int to) => new([Outline[from], Outline[to]]);

    private void PaintFurrows(Brush brush, float spacing)
    {
        foreach (float across in new Curve([Vector2.Zero, new Vector2(Size.Y, 0)]).Every(spacing))
        {
            Vector2[] Furrow(float shift) =>
            [
                .. Enumerable.Range(0, 17)
                    .Select(i => At(new Vector2((i / 16f - 0.5f) * (Size.X - spacing), across + shift - Size.Y / 2)))
                    .Select(point => point + Ground.AxisZ * 0.04f * Noise.At(point, 1.5f)),
            ];

            brush.Stroke(Furrow(spacing * 0.2f), Brush.Tone(Colour * 0.87f), spacing * 0.4f);
            brush.Stroke(Furrow(-spacing * 0.12f), Brush.Tone(Colour * 1.07f), spacing * 0.3f);
        }
    }

    private void PaintQuay(Brush brush, Vector3 wall)
    {
        var (corners, down) = (Outline, Ground.Up(-QuayHeight));
        brush.Fill(corners.Select(corner => corner + down + new Vector2(0.3f, -0.1f)), Brush.Shadow(0.25f), blur: 0.1f);
        foreach (var (end, light) in new[] { (corners[3], Vector3.One), (corners[1], new Vector3(0.66f, 0.7f, 0.8f)) })
        {
            brush.Fill([end, corners[2], corners[2] + down, end + down], Brush.Tone(wall * light));
            var weed = Brush.Tone(wall * light * new Vector3(0.6f, 0.72f, 0.62f));
            brush.Bar(end + down * 0.85f, corners[2] + down * 0.85f, weed, 0.12f);
            var side = new Curve([end, corners[2]]);
            foreach (var fender in side.Every(0.7f).Select(side.At))
            {
                brush.Bar(fender, fender + down * 1.1f, Brush.Tone(new(0.33f, 0.26f, 0.22f)), 0.07f);
            }
        }

        brush.Fill(corners, Brush.Tone(Colour * 1.1f), grown: 0.02f);
        var inner = this with { Size = Size - new Vector2(0.3f) };
        brush.Fill(inner.Outline, Brush.Tone(Colour));
        var joints = inner.Side(0, 1);
        foreach (var start in joints.Every(0.6f).Select(joints.At))
        {
            brush.Bar(start, start + Ground.AxisZ * inner.Size.Y, Brush.Tone(Colour * 0.93f), 0.025f);
        }
    }
}
