using SkiaSharp;

namespace Wagonway.Baker;

/// <summary>One picture in the making. Edges are sampled finely, but each face is lit only once in a pixel.</summary>
internal sealed class Exposure
{
    private const int Fineness = 3;
    private const int Samples = Fineness * Fineness;

    private readonly Face[] _faces;
    private readonly Frame _frame;
    private readonly Lighting _lighting;
    private readonly GroundShadow? _ground;
    private readonly DepthBuffer _buffer;
    private readonly Matrix4x4 _toModel;
    private readonly Vector3 _towardsCamera;

    public Exposure(Face[] faces, Frame frame, Lighting lighting, GroundShadow? ground)
    {
        (_faces, _frame, _lighting, _ground) = (faces, frame, lighting, ground);
        var fine = frame.Finer(Fineness);
        _buffer = new DepthBuffer(fine.Width, fine.Height, remembersFaces: true);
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
                int slot = faces[..found].IndexOf(face);
                slot = slot < 0 ? found++ : slot;
                faces[slot] = face;
                points[slot] += new Vector4(point, 1);
            }
        }

        var sum = Vector4.Zero;
        for (int slot = 0; slot < found; slot++)
        {
            ref readonly var face = ref _faces[faces[slot]];
            var middle = points[slot].AsVector3() / points[slot].W;
            sum += new Vector4(_lighting.Colour(face.Paint, middle, face.Normal, 1.3f / _frame.Scale), 1) * points[slot].W;
        }

        sum /= Samples;
        return sum.W < 1 ? sum + (1 - sum.W) * Ground(left, top) : sum;
    }

    private (int Face, Vector3 Point) Look(int x, int y)
    {
        int index = y * _buffer.Width + x;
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

        var onRay = Vector3.Transform(new Vector3(left + Fineness / 2f, top + Fineness / 2f, 0), _toModel);
        float opacity = _ground.Opacity(onRay - _towardsCamera * (onRay.Y / _towardsCamera.Y));

        // Whatever the frame cuts off must fade out instead of ending in a line.
        int toEdge = Math.Min(Math.Min(left, _buffer.Width - left - Fineness), Math.Min(top, _buffer.Height - top - Fineness));
        return new Vector4(GroundShadow.Colour, 1) * opacity * Math.Min(toEdge / (6f * Fineness), 1);
    }

    private static SKColor Straight(Vector4 premultiplied)
    {
        if (premultiplied.W < 2f / 255)
        {
            return SKColors.Empty;
        }

        var bytes = new Vector4(premultiplied.AsVector3() / premultiplied.W, premultiplied.W) * 255 + new Vector4(0.5f);
        return new SKColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }
}
