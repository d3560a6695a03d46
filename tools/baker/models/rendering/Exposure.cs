/*
 * Turns the faces of one model into a finished raster. The constructor draws them into a depth
 * buffer three times as fine as the picture and keeps the inverse matrix, so that any cell can be
 * taken back to a point in the model. Develop then gathers the nine cells of each pixel by face,
 * lights each face once at the mean of its points, and lays the ground shadow under whatever share
 * stays uncovered. Colours are premultiplied until the last step.
 */
using SkiaSharp;

namespace Wagonway.Baker;

/// <summary>One picture in the making. Edges are sampled finely, but each face is lit only once in a pixel.</summary>
internal sealed class Exposure
{
    private const int Fineness = 3;
    private const int Samples = Fineness * Fineness;
    private const float EdgeGleam = 0.6f;

    private readonly Face[] _faces;
    private readonly Frame _frame;
    private readonly Lighting _lighting;
    /// <summary>
    /// Null leaves the background transparent and also keeps parts of the model below the ground
    /// visible.
    /// </summary>
    private readonly GroundShadow? _ground;
    private readonly DepthBuffer _buffer;
    private readonly Matrix4x4 _toModel;
    private readonly Vector3 _towardsCamera;

    public Exposure(Face[] faces, Frame frame, Lighting lighting, GroundShadow? ground)
    {
        (_faces, _frame, _lighting, _ground) = (faces, frame, lighting, ground);
        var fine = frame.Finer(Fineness);
        _buffer = new DepthBuffer(fine.Width, fine.Height, remembersFaces: true);
        // The buffer stores positions in this array, so _faces must keep the same order.
        _buffer.Draw(faces, fine.ToCells);
        Matrix4x4.Invert(fine.ToCells, out _toModel);
        _towardsCamera = frame.View.TowardsCamera;
    }

    public Raster Develop()
    {
        var picture = new Raster(_frame.Width, _frame.Height);
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++)
            {
                picture[x, y] = Straight(Pixel(x * Fineness, y * Fineness));
            }
        }

        return picture;
    }

    private Vector4 Pixel(int left, int top)
    {
        Span<int> faces = stackalloc int[Samples];
        Span<Vector4> points = stackalloc Vector4[Samples];
        int found = 0;
        for (int sample = 0; sample < Samples; sample++)
        {
            var (face, point) = Look(left + sample % Fineness, top + sample / Fineness);
            if (face != DepthBuffer.NoFace)
            {
                // Samples on faces 7, 7 and 4 go to slots 0, 0 and 1, with counts 2 and 1 in w.
                // Nine slots suffice, as a sample adds one face at most.
                int slot = faces[..found].IndexOf(face);
                slot = slot < 0 ? found++ : slot;
                faces[slot] = face;
                points[slot] += new Vector4(point, 1);
            }
        }

        var colour = Blend(faces[..found], points);
        // With six of nine samples covered, w is 0.67 and the ground fills the other 0.33.
        return colour.W < 1 ? colour + (1 - colour.W) * Ground(left, top) : colour;
    }

    /// <param name="points">For each face, the sum of the points sampled on it, and their number in w.</param>
    private Vector4 Blend(ReadOnlySpan<int> faces, ReadOnlySpan<Vector4> points)
    {
        var sum = Vector4.Zero;
        for (int slot = 0; slot < faces.Length; slot++)
        {
            ref readonly var face = ref _faces[faces[slot]];
            var colour = _lighting.Colour(face.Paint, Middle(points[slot]), face.Normal, 1.3f / _frame.Scale);
            sum += new Vector4(colour, 1) * points[slot].W / Samples;
        }

        // Blends towards white of equal coverage, so w stays as it was. A split of five samples to
        // four gives the most, 0.6 * 4 / 9 = 0.27.
        return faces.Length == 2 && IsOuterEdge(_faces[faces[0]], points[0], _faces[faces[1]], points[1])
            ? Vector4.Lerp(sum, new Vector4(sum.W), EdgeGleam * Math.Min(points[0].W, points[1].W) / Samples)
            : sum;
    }

    /// <summary>Such an edge catches the light, which tells faces of one colour apart.</summary>
    private bool IsOuterEdge(in Face first, Vector4 onFirst, in Face second, Vector4 onSecond)
    {
        // The distance, in pixels, rules out a face lying far behind the other, and the dot
        // product rules out bends under about 46 degrees. The last test keeps only ridges: from a
        // top to a side, (1, -1, 0) · (1, -1, 0) = 2, while a floor meeting a wall gives -2.
        var across = Middle(onSecond) - Middle(onFirst);
        return across.Length() * _frame.Scale < 2.5f
            && Vector3.Dot(first.Normal, second.Normal) < 0.7f
            && Vector3.Dot(across, second.Normal - first.Normal) > 0;
    }

    private static Vector3 Middle(Vector4 points) => points.AsVector3() / points.W;

    private (int Face, Vector3 Point) Look(int x, int y)
    {
        int index = y * _buffer.Width + x;
        // An empty cell has a depth of negative infinity, which cannot be taken back to a point.
        if (_buffer.Faces[index] == DepthBuffer.NoFace)
        {
            return (DepthBuffer.NoFace, default);
        }

        var point = Vector3.Transform(new Vector3(x + 0.5f, y + 0.5f, _buffer.Depths[index]), _toModel);
        bool buried = _ground is not null && point.Y < -0.001f;
        return (buried ? DepthBuffer.NoFace : _buffer.Faces[index], point);
    }

    private Vector4 Ground(int left, int top)
    {
        if (_ground is null)
        {
            return Vector4.Zero;
        }

        // Starts at the pixel's middle and slides along the line of sight until y is 0, so the
        // camera must not look level.
        var onRay = Vector3.Transform(new Vector3(left + Fineness / 2f, top + Fineness / 2f, 0), _toModel);
        float opacity = _ground.Opacity(onRay - _towardsCamera * (onRay.Y / _towardsCamera.Y));

        // Whatever the frame cuts off must fade out instead of ending in a line.
        int right = _buffer.Width - left - Fineness, bottom = _buffer.Height - top - Fineness;
        // Counted in fine cells: the outermost pixel gets 0, the third one inwards 9 / 18, and
        // full strength comes after six pixels.
        int toEdge = Math.Min(Math.Min(left, right), Math.Min(top, bottom));
        return new Vector4(GroundShadow.Colour, 1) * opacity * Math.Min(toEdge / (6f * Fineness), 1);
    }

    private static SKColor Straight(Vector4 premultiplied)
    {
        if (premultiplied.W < 2f / 255)
        {
            return SKColors.Empty;
        }

        // The added half makes the cast round to nearest; a full channel becomes 255.5 and is cut
        // to 255.
        var bytes = new Vector4(premultiplied.AsVector3() / premultiplied.W, premultiplied.W) * 255 + new Vector4(0.5f);
        return new SKColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }
}
