namespace Wagonway.Baker;

/// <summary>A grid of cells laid over a view of a model.</summary>
/// <param name="Origin">Where the model's origin falls, in cells from the top left.</param>
/// <param name="Scale">Cells to a unit.</param>
internal readonly record struct Frame(Viewpoint View, int Width, int Height, Vector2 Origin, float Scale)
{
    /// <summary>Takes model space to cells; z stays in units, growing towards the viewer.</summary>
    public Matrix4x4 ToCells =>
        View.ToView * Matrix4x4.CreateScale(Scale, -Scale, 1) * Matrix4x4.CreateTranslation(Origin.X, Origin.Y, 0);

    /// <summary>Just large enough for the points at a given scale, with a margin in cells.</summary>
    public static Frame Around(ReadOnlySpan<Vector3> points, Viewpoint view, float scale, int margin)
    {
        var (least, most) = Extent(points, view);
        var origin = Vector2.Round(-least * scale) + new Vector2(margin + 1);
        var size = origin + most * scale + new Vector2(margin + 1);
        return new Frame(view, (int)size.X, (int)size.Y, origin, scale);
    }

    /// <summary>Of a given size, with the points in its middle and as large as the margin allows.</summary>
    public static Frame Filled(ReadOnlySpan<Vector3> points, Viewpoint view, int width, int height, int margin)
    {
        var (least, most) = Extent(points, view);
        var size = new Vector2(width, height);
        var room = (size - new Vector2(2 * margin)) / (most - least);
        float scale = Math.Min(room.X, room.Y);
        return new Frame(view, width, height, (size - (least + most) * scale) / 2, scale);
    }

    public Frame Finer(int times) => new(View, Width * times, Height * times, Origin * times, Scale * times);

    private static (Vector2 Least, Vector2 Most) Extent(ReadOnlySpan<Vector3> points, Viewpoint view)
    {
        var toScreen = view.ToView * Matrix4x4.CreateScale(1, -1, 1);
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in points)
        {
            var seen = Vector3.Transform(point, toScreen).AsVector2();
            (least, most) = (Vector2.MinNative(least, seen), Vector2.MaxNative(most, seen));
        }

        return (least, most);
    }
}
