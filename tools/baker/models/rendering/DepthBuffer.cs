namespace Wagonway.Baker;

/// <summary>For each cell of a grid, the nearest face and its distance towards the viewer.</summary>
internal sealed class DepthBuffer
{
    public const int NoFace = -1;

    public DepthBuffer(int width, int height, bool remembersFaces)
    {
        (Width, Height) = (width, height);
        Depths = GC.AllocateUninitializedArray<float>(width * height);
        Faces = GC.AllocateUninitializedArray<int>(remembersFaces ? width * height : 0);
        Array.Fill(Depths, float.NegativeInfinity);
        Array.Fill(Faces, NoFace);
    }

    public int Width { get; }

    public int Height { get; }

    public float[] Depths { get; }

    public int[] Faces { get; }

    /// <summary>Draws the faces turned to the viewer. The matrix leads to cells, with y down and z nearer.</summary>
    public void Draw(ReadOnlySpan<Face> faces, in Matrix4x4 toCells)
    {
        for (int index = 0; index < faces.Length; index++)
        {
            ref readonly var face = ref faces[index];
            var a = Vector3.Transform(face.A, toCells);
            Draw(a, Vector3.Transform(face.B, toCells), Vector3.Transform(face.C, toCells), index);
        }
    }

    private void Draw(Vector3 a, Vector3 b, Vector3 c, int face)
    {
        var normal = Vector3.Cross(b - a, c - a);
        if (normal.Z > -1e-6f)
        {
            return;
        }

        var slope = new Vector2(normal.X, normal.Y) / -normal.Z;
        int top = Math.Max((int)MathF.Ceiling(Math.Min(a.Y, Math.Min(b.Y, c.Y)) - 0.5f), 0);
        int bottom = Math.Min((int)MathF.Ceiling(Math.Max(a.Y, Math.Max(b.Y, c.Y)) - 0.5f), Height);
        for (int y = top; y < bottom; y++)
        {
            float row = y + 0.5f, left = float.MaxValue, right = float.MinValue;
            Cross(a, b, row, ref left, ref right);
            Cross(b, c, row, ref left, ref right);
            Cross(c, a, row, ref left, ref right);
            if (left < right)
            {
                Fill(y, left, right, a.Z + slope.Y * (row - a.Y) + slope.X * (0.5f - a.X), slope.X, face);
            }
        }
    }

    private void Fill(int y, float left, float right, float depthAtEdge, float slope, int face)
    {
        var depths = Depths.AsSpan(y * Width, Width);
        int end = Math.Min((int)MathF.Ceiling(right - 0.5f), Width);
        for (int x = Math.Max((int)MathF.Ceiling(left - 0.5f), 0); x < end; x++)
        {
            // Of two faces in one plane the later shows, rather than a mottle of both.
            float depth = depthAtEdge + slope * x;
            if (depth > depths[x] - 1e-4f)
            {
                depths[x] = depth;
                if (Faces.Length > 0)
                {
                    Faces[y * Width + x] = face;
                }
            }
        }
    }

    /// <summary>Always from the upper end, so that two faces agree exactly on the edge between them.</summary>
    private static void Cross(Vector3 from, Vector3 to, float row, ref float left, ref float right)
    {
        var (upper, lower) = from.Y < to.Y ? (from, to) : (to, from);
        if (upper.Y <= row && row < lower.Y)
        {
            float x = upper.X + (lower.X - upper.X) * (row - upper.Y) / (lower.Y - upper.Y);
            (left, right) = (Math.Min(left, x), Math.Max(right, x));
        }
    }
}
