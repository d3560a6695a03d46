/*
 * Breaks shapes into lines and adds them to the current stage's debug lines. Each line takes the
 * colour set at the moment it is drawn. Collect gives every drawer in the stage its turn, starting
 * from white so that one drawer's colour does not carry over to the next.
 */
namespace Wagonway.Host;

/// <summary>Wire shapes that last for one frame.</summary>
public static class Gizmos
{
    private const int CircleSegments = 24;

    static Gizmos() => ProcessState.OnReset(() => Color = Color.White);

    /// <summary>The colour of what is drawn next.</summary>
    public static Color Color { get; set; } = Color.White;

    /// <summary>
    /// With no duration given, the line ends at the present time, so the next DropExpired removes
    /// it.
    /// </summary>
    public static void DrawLine(Vector3 from, Vector3 to) => Stage.Current.DebugLines.Add(from, to, Color);

    public static void DrawRay(Vector3 from, Vector3 direction) => DrawLine(from, from + direction);

    public static void DrawBox(Vector3 center, Vector3 size)
    {
        for (int index = 0; index < 8; index++)
        {
            for (int axis = 1; axis < 8; axis *= 2)
            {
                // Corners are numbered by bits for x, y and z, and an edge joins two that differ
                // in one bit. Drawing only from the end with the clear bit gives 12 edges, not 24:
                // corner 5 draws just the edge to 7.
                if ((index & axis) == 0)
                {
                    DrawLine(Corner(index), Corner(index | axis));
                }
            }
        }

        Vector3 Corner(int bits) =>
            center + (size * (new Vector3(bits & 1, (bits >> 1) & 1, bits >> 2) - new Vector3(0.5f)));
    }

    /// <summary>Draws the sphere's outline as the camera sees it.</summary>
    public static void DrawSphere(Vector3 center, float radius)
    {
        for (int i = 0; i < CircleSegments; i++)
        {
            DrawLine(Point(i), Point(i + 1));
        }

        // The circle lies in the plane of x and y.
        Vector3 Point(int step)
        {
            var (sine, cosine) = MathF.SinCos(step * MathF.Tau / CircleSegments);
            return center + (new Vector3(cosine, sine, 0) * radius);
        }
    }

    internal static void Collect(Stage stage)
    {
        foreach (var drawer in stage.FindAll<IGizmoDrawer>())
        {
            Color = Color.White;
            Guarded.Call(drawer, static each => each.OnDrawGizmos());
        }
    }
}
