/*
 * Draws the model as seen from the light into a depth buffer, then answers for any point whether
 * something lies nearer to the light. Callers lift the point off its own face by a cell or two
 * first, or the face would shade itself.
 */
namespace Wagonway.Baker;

/// <summary>Tells which points the light from one direction reaches.</summary>
internal sealed class ShadowMap
{
    /// <summary>
    /// Offsets in cells, a tilted square nearly one cell from the middle.
    /// </summary>
    private static readonly Vector2[] Blur = [new(-0.9f, -0.4f), new(0.4f, -0.9f), new(0.9f, 0.4f), new(-0.4f, 0.9f)];

    private readonly DepthBuffer _buffer;
    private readonly Matrix4x4 _toCells;

    public ShadowMap(Face[] faces, Vector3[] corners, Viewpoint light, float cellSize)
    {
        // Framed by the corners, which may reach beyond the faces that cast shadows.
        var frame = Frame.Around(corners, light, 1 / cellSize, margin: 2);
        (CellSize, Direction, _toCells) = (cellSize, light.TowardsCamera, frame.ToCells);
        _buffer = new DepthBuffer(frame.Width, frame.Height, remembersFaces: false);
        _buffer.Draw(faces, _toCells);
    }

    public float CellSize { get; }

    public Vector3 Direction { get; }

    /// <summary>From 0 in shadow to 1 in the open.</summary>
    public float Reach(Vector3 point) => Sample(Vector3.Transform(point, _toCells));

    public float SoftReach(Vector3 point)
    {
        var cell = Vector3.Transform(point, _toCells);
        float sum = 0;
        foreach (var offset in Blur)
        {
            sum += Sample(cell + new Vector3(offset, 0));
        }

        return sum / Blur.Length;
    }

    private float Sample(Vector3 cell)
    {
        float x = cell.X - 0.5f, y = cell.Y - 0.5f;
        int width = _buffer.Width;
        // Beyond the grid nothing casts a shadow, and the four cells read below must exist.
        if (x < 0 || y < 0 || x >= width - 1 || y >= _buffer.Height - 1)
        {
            return 1;
        }

        int column = (int)x, row = (int)y, index = row * width + column;
        float[] depths = _buffer.Depths;
        float right = x - column, left = 1 - right, depth = cell.Z;
        // Each cell is compared before blending, since a mean of depths would invent a surface
        // between them. At x = 2.25 with only column 2 in shadow, the row gives 0.25. Empty cells
        // count as lit.
        float upper = (depths[index] < depth ? left : 0) + (depths[index + 1] < depth ? right : 0);
        float lower = (depths[index + width] < depth ? left : 0) + (depths[index + width + 1] < depth ? right : 0);
        return upper + (lower - upper) * (y - row);
    }
}
