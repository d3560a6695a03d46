namespace Wagonway.Core;

/// <summary>Draws shapes into the world for the developer, each for a number of seconds.</summary>
public static class HVDebug
{
    private const int CircleSegments = 32;

    private static readonly Sample sample = new();

    static HVDebug() => ProcessState.OnReset(() => IsDebugVisible = true);

    public static IReadOnlyList<Color> Colors { get; } =
        [Color.Red, Color.Blue, Color.Cyan, Color.Green, Color.Magenta, HVColor.Yellow];

    public static bool IsDebugVisible { get; set; } = true;

    /// <summary>One of six colours, repeating with the size of the index.</summary>
    public static Color GetColor(int index) => Colors[Math.Abs(index % Colors.Count)];

    /// <summary>Marks a block for a profiler until the result is disposed. At present nothing is measured.</summary>
    public static IDisposable ProfileSample(string id) => sample;

    public static void DrawLine(Vector3 a, Vector3 b, Color color, float time)
    {
        if (IsDebugVisible)
        {
            HVDebugHelper.Add(a, b, color, time);
        }
    }

    /// <summary>Joins each point to the next.</summary>
    public static void DrawLines(IEnumerable<Vector3> points, Color color, float duration)
    {
        if (!IsDebugVisible)
        {
            return;
        }

        Vector3? previous = null;
        foreach (var point in points)
        {
            if (previous is { } start)
            {
                DrawLine(start, point, color, duration);
            }

            previous = point;
        }
    }

    /// <summary>Draws one circle about each axis.</summary>
    public static void DrawSphere(Vector3 position, float radius, Color color, float time)
    {
        DrawLines(Circle(position, Vector3.UnitZ * radius, Vector3.UnitX), color, time);
        DrawLines(Circle(position, Vector3.UnitZ * radius, Vector3.UnitY), color, time);
        DrawLines(Circle(position, Vector3.UnitX * radius, Vector3.UnitZ), color, time);
    }

    /// <summary>Draws a box's edges and the diagonals of its bottom and top.</summary>
    public static void DrawCube(Vector3 center, Vector3 size, Color color, float duration)
    {
        var origin = center - size / 2;
        var up = new Vector3(0, size.Y, 0);
        Vector3[] bottom =
            [origin, origin + new Vector3(size.X, 0, 0), origin + size.SetY(0), origin + new Vector3(0, 0, size.Z)];

        DrawCrossedSquare(bottom, color, duration);
        DrawCrossedSquare([.. bottom.Select(corner => corner + up)], color, duration);
        foreach (var corner in bottom)
        {
            DrawLine(corner, corner + up, color, duration);
        }
    }

    private static void DrawCrossedSquare(Vector3[] corners, Color color, float duration)
    {
        DrawLines([.. corners, corners[0]], color, duration);
        DrawLine(corners[0], corners[2], color, duration);
        DrawLine(corners[1], corners[3], color, duration);
    }

    private static IEnumerable<Vector3> Circle(Vector3 center, Vector3 arrow, Vector3 normal) =>
        Enumerable.Range(0, CircleSegments + 1)
            .Select(i => center + DrawSphereHelper(arrow, normal, i * 360f / CircleSegments));

    private static Vector3 DrawSphereHelper(Vector3 arrow, Vector3 normal, float angle) =>
        HVMathHelper.RotateVectorAroundAxis(arrow, normal, angle);

    private sealed class Sample : IDisposable
    {
        public void Dispose()
        {
        }
    }
}
