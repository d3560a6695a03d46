namespace Wagonway.Geometry;

/// <summary>Turns shapes into grid cells or sample points.</summary>
public static partial class HVRasterization
{
    /// <summary>Every cell that the segment between two cell centres meets, if only at a corner.</summary>
    public static IEnumerable<HVTuple<int, int>> BresenhamSuperCoverLine(int x1, int y1, int x2, int y2)
    {
        var (dx, dy) = (Math.Abs(x2 - x1), Math.Abs(y2 - y1));
        var (stepX, stepY) = (Math.Sign(x2 - x1), Math.Sign(y2 - y1));
        var (x, y) = (x1, y1);
        yield return new(x, y);

        // Negative when the segment leaves the cell sideways, positive when it leaves up or down, 0 at the corner.
        long exit = dy - dx;
        while (x != x2 || y != y2)
        {
            if (exit == 0)
            {
                yield return new(x, y + stepY);
                yield return new(x + stepX, y);
            }

            var (movesX, movesY) = (exit <= 0, exit >= 0);
            if (movesX)
            {
                x += stepX;
                exit += 2L * dy;
            }

            if (movesY)
            {
                y += stepY;
                exit -= 2L * dx;
            }

            yield return new(x, y);
        }
    }

    /// <summary>Bresenham's line, both ends included.</summary>
    public static IEnumerable<HVTuple<int, int>> Line(int x0, int y0, int x1, int y1)
    {
        var (dx, dy) = (Math.Abs(x1 - x0), Math.Abs(y1 - y0));
        var (stepX, stepY) = (Math.Sign(x1 - x0), Math.Sign(y1 - y0));
        var (x, y) = (x0, y0);
        yield return new(x, y);

        long error = dx - dy;
        while (x != x1 || y != y1)
        {
            long doubled = 2 * error;
            if (doubled > -dy)
            {
                error -= dy;
                x += stepX;
            }

            if (doubled < dx)
            {
                error += dx;
                y += stepY;
            }

            yield return new(x, y);
        }
    }

    /// <summary>The rows of a filled midpoint circle. Some rows come more than once.</summary>
    public static IEnumerable<HVTuple<int, int>> CircleFilled(int x0, int y0, int radius)
    {
        var (x, y, radiusError) = (radius, 0, 1 - radius);
        while (x >= y)
        {
            foreach (var (row, reach) in new[] { (y0 + x, y), (y0 + y, x), (y0 - y, x), (y0 - x, y) })
            {
                for (long offset = -reach; offset <= reach; offset++)
                {
                    yield return new(x0 + (int)offset, row);
                }
            }

            y++;
            if (radiusError < 0)
            {
                radiusError += (2 * y) + 1;
            }
            else
            {
                x--;
                radiusError += 2 * (y - x + 1);
            }
        }
    }
}
