/*
 * Lays traced lines out in space, either as a graph of linked nodes or as areas with an outline
 * and a centre. Both ways send image points through Place, a sum of the two axes weighted by x and
 * y, so image point (0, 0) lands on the spatial origin. CreateNodes makes the nodes of all lines
 * before it reads the connections, whose indices must refer to these same lists.
 */
namespace Wagonway.Geometry;

public static partial class HVImageVectorization
{
    /// <summary>A node for each point, placed along two axes and linked by the lines and their connections.</summary>
    public static List<Node> CreateNodes(
        IReadOnlyList<List<Vector2>> lines, IEnumerable<Connection> connections, Vector3 axisX, Vector3 axisY)
    {
        OrderedDictionary<(int Line, int Point), Node> nodes = [];
        foreach (var (i, line) in lines.Index())
        {
            foreach (var (k, point) in line.Index())
            {
                var position = Place(point, axisX, axisY);
                var node = new Node { Id = nodes.Count + 1, Position = position, OldPosition2D = point };
                // The key lets a connection find its node later, and insertion order keeps the
                // node with Id n at index n - 1 of the result.
                nodes.Add((i, k), node);
                if (k > 0)
                {
                    Link(nodes[(i, k - 1)], node);
                }
            }
        }

        foreach (var (lineA, lineB, pointA, pointB) in connections)
        {
            Link(nodes[(lineA, pointA)], nodes[(lineB, pointB)]);
        }

        return [.. nodes.Values];
    }

    /// <summary>An area for each line of more than two points, whose last point is taken to close it.</summary>
    public static List<Area> CreateAreas(
        IReadOnlyList<List<Vector2>> lines,
        IEnumerable<Connection>? connections,
        IReadOnlyList<Color> colors,
        Vector3 axisX,
        Vector3 axisY)
    {
        // Indexing before filtering keeps the colour lookup right when short lines are left out.
        var outlines = lines.Index().Where(line => line.Item.Count > 2);
        return [.. outlines.Select(line => Fill(line.Item, colors[line.Index]))];

        Area Fill(List<Vector2> line, Color color)
        {
            // The closing point is left out so that it doesn't weigh twice: a square given as five
            // points is averaged over four.
            var center = line.SkipLast(1).Aggregate(Vector2.Add) / (line.Count - 1);
            var points = line.ConvertAll(point => Place(point, axisX, axisY));
            return new Area(color, Place(center, axisX, axisY), points, center, [.. line]);
        }
    }

    private static Vector3 Place(Vector2 point, Vector3 axisX, Vector3 axisY) => (axisX * point.X) + (axisY * point.Y);

    private static void Link(Node a, Node b)
    {
        // The check on both sides keeps a single link when two lines name each other's ends.
        foreach (var (from, to) in new[] { (a, b), (b, a) })
        {
            if (!from.Connected.Contains(to))
            {
                from.Connected.Add(to);
            }
        }
    }
}
