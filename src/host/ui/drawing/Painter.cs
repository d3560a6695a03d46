namespace Wagonway.Host;

/// <summary>Draws on a canvas, in the space of the element whose turn it is.</summary>
public sealed partial class Painter
{
    private readonly DrawList _list;
    private readonly MaskAtlas _atlas;
    private readonly Vector3[] _cuts = new Vector3[MostCuts];
    private State _state;

    internal Painter(DrawList list, MaskAtlas atlas) => (_list, _atlas) = (list, atlas);

    /// <summary>The screen pixels that one unit of the canvas covers.</summary>
    public float PixelsPerUnit { get; private set; }

    /// <summary>Maps what is drawn to screen pixels.</summary>
    public Matrix3x2 Matrix => _state.Matrix;

    /// <summary>Whether upright boxes and text are moved onto whole pixels, which keeps them sharp.</summary>
    public bool SnapsToPixels
    {
        get => _state.SnapsToPixels;
        set => _state.SnapsToPixels = value;
    }

    internal MaskAtlas Atlas => _atlas;

    private bool IsUpright => Matrix is { M12: 0, M21: 0, M11: > 0, M22: > 0 };

    /// <summary>Remembers transform, clip and fades until the result is disposed.</summary>
    public Scope Save() => new(this);

    /// <summary>Transforms what is drawn from now on.</summary>
    public void Apply(in Matrix3x2 matrix) => _state.Matrix = matrix * _state.Matrix;

    public void Fade(float alpha) => _state.Alpha *= alpha;

    /// <summary>Moves colours towards white, or with a negative brightness towards black, and towards grey.</summary>
    public void Shade(float brightness, float saturation)
    {
        _state.Brightness += brightness;
        _state.Saturation *= saturation;
    }

    public void ClipTo(Rect rect)
    {
        var pixels = rect.Transformed(Matrix);
        _state.Clip = _state.Clip.Intersect(Rect.FromMinMax(Vector2.Round(pixels.Min), Vector2.Round(pixels.Max)));
    }

    /// <summary>Leaves out all that lies behind a line through a point, seen along the direction to keep.</summary>
    public void Cut(Vector2 point, Vector2 keep) => _cuts[_state.CutCount++] = ToScreenPlane(point, keep);

    /// <summary>Draws only between two points, fading out from the one to the other.</summary>
    public void Ramp(Vector2 opaqueAt, Vector2 clearAt)
    {
        var slope = (opaqueAt - clearAt) / Vector2.DistanceSquared(opaqueAt, clearAt);
        Cut(opaqueAt, -slope);
        Cut(clearAt, slope);
        _state.Ramp = ToScreenPlane(clearAt, slope);
    }

    internal void Begin(float pixelsPerUnit)
    {
        PixelsPerUnit = pixelsPerUnit;
        _state = new State
        {
            Matrix = Matrix3x2.Identity,
            Clip = _list.Clip,
            Ramp = Vector3.UnitZ,
            Alpha = 1,
            Saturation = 1,
            SnapsToPixels = true,
        };
    }

    /// <summary>The distance from a local line, as a linear function of the screen position.</summary>
    private Vector3 ToScreenPlane(Vector2 point, Vector2 normal)
    {
        Matrix3x2.Invert(Matrix, out var inverse);
        return new Vector3(
            Vector2.Dot(normal, new Vector2(inverse.M11, inverse.M12)),
            Vector2.Dot(normal, new Vector2(inverse.M21, inverse.M22)),
            Vector2.Dot(normal, inverse.Translation - point));
    }

    private Vector4 Filter(Color color)
    {
        var rgb = new Vector3(color.R, color.G, color.B);
        if (_state.Saturation != 1 || _state.Brightness != 0)
        {
            rgb = Vector3.Lerp(new Vector3(Vector3.Dot(rgb, new Vector3(0.3f, 0.59f, 0.11f))), rgb, _state.Saturation);
            rgb = Vector3.Lerp(rgb, _state.Brightness > 0 ? Vector3.One : Vector3.Zero, Math.Abs(_state.Brightness));
        }

        return new Vector4(rgb, color.A * _state.Alpha);
    }

    /// <summary>Restores the painter's state when it is disposed.</summary>
    public readonly ref struct Scope(Painter painter)
    {
        private readonly State _saved = painter._state;

        public void Dispose() => painter._state = _saved;
    }

    private struct State
    {
        public Matrix3x2 Matrix;
        public Rect Clip;
        public Vector3 Ramp;
        public int CutCount;
        public float Alpha;
        public float Brightness;
        public float Saturation;
        public bool SnapsToPixels;
    }
}
