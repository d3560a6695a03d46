namespace Wagonway.Geometry;

public static partial class HVImageVectorization
{
    // In a shorter loop every two segments share a point, which is no crossing.
    private const int FewestPointsToCross = 4;

    /// <summary>Reverses the stretch between each two segments of a loop that cross.</summary>
    private static void RemoveCrossings(List<Vector2> line)
    {
        int count = line.Count;
        if (count < FewestPointsToCross)
        {
            return;
        }

        for (int i = 0; i < count; i++)
        {
            // The closing segment meets the first one at their shared point without crossing it.
            int end = i == 0 ? count - 1 : count;
            for (int j = i + 2; j < end; j++)
            {
                if (SegmentsCross(line, i, j))
                {
                    line.Reverse(i + 1, j - i);
                }
            }
        }

        if (SegmentsCross(line, 0, count - 2))
        {
            (line[0], line[^1]) = (line[^1], line[0]);
        }
    }

    /// <summary>Turns each segment round whose two neighbours cross.</summary>
    private static void RemoveTwists(List<Vector2> line)
    {
        if (line.Count < FewestPointsToCross)
        {
            return;
        }

        for (int k = 0; k < line.Count - 1; k++)
        {
            if (SegmentsCross(line, k - 1, k + 1))
            {
                line.Reverse(k, 2);
            }
        }
    }

    private static bool SegmentsCross(List<Vector2> loop, int i, int j) => HVMathHelper.IntersectLines(
        loop.GetWrapped(i), loop.GetWrapped(i + 1), loop[j], loop.GetWrapped(j + 1), mustBeOnLines: true) is not null;
}
