namespace Wagonway.Geometry;

public static partial class HVRasterization
{
    /// <summary>Calls back with points delta apart, in rising rows: first the upper half, then the lower.</summary>
    public static void RasterTriangle2D(Vector2 v1, Vector2 v2, Vector2 v3, float delta, Action<float, float> callback)
    {
        if (!float.IsFinite(Vector2.Sum(v1 + v2 + v3)))
        {
            throw new ArgumentException("The corners must be finite.");
        }

        // A step that is lost in the rounding of a coordinate would sample the same point over and over.
        float farthest = new[] { v1, v2, v3 }.Max(corner => MathF.Max(MathF.Abs(corner.X), MathF.Abs(corner.Y)));
        if (!float.IsFinite(delta) || farthest + delta <= farthest)
        {
            throw new ArgumentOutOfRangeException(nameof(delta), delta, "The step must lead to a greater coordinate.");
        }

        var corners = new[] { v1, v2, v3 }.OrderByDescending(corner => corner.Y).ToArray();
        var (top, middle, bottom) = (corners[0], corners[1], corners[2]);
        if (middle.Y == bottom.Y)
        {
            FillBetween(Row.Across(middle, bottom), Row.Across(top, top), delta, callback);
        }
        else if (top.Y == middle.Y)
        {
            FillBetween(Row.Across(bottom, bottom), Row.Across(top, middle), delta, callback);
        }
        else
        {
            float splitX = top.X + ((bottom.X - top.X) * ((middle.Y - top.Y) / (bottom.Y - top.Y)));
            var widest = Row.Across(middle, middle with { X = splitX });
            FillBetween(widest, Row.Across(top, top), delta, callback);
            FillBetween(Row.Across(bottom, bottom), widest, delta, callback);
        }
    }

    private static void FillBetween(Row lower, Row upper, float delta, Action<float, float> callback)
    {
        foreach (float y in Steps(lower.Y, upper.Y, delta))
        {
            float left = HVMathHelper.MapIntoRange(y, lower.Y, upper.Y, lower.Left, upper.Left);
            float right = HVMathHelper.MapIntoRange(y, lower.Y, upper.Y, lower.Right, upper.Right);
            foreach (float x in Steps(left, right, delta))
            {
                callback(x, y);
            }
        }
    }

    // Steps are counted, not summed: a sum would gather the rounding error of every step.
    private static IEnumerable<float> Steps(float from, float to, float delta)
    {
        for (long i = 0; from + (i * delta) <= to; i++)
        {
            yield return from + (i * delta);
        }
    }

    private readonly record struct Row(float Y, float Left, float Right)
    {
        public static Row Across(Vector2 a, Vector2 b) => new(a.Y, MathF.Min(a.X, b.X), MathF.Max(a.X, b.X));
    }
}
