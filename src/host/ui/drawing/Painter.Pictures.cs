namespace Wagonway.Host;

public sealed partial class Painter
{
    /// <summary>Stretches a sprite over a rectangle. Its nine-slice border, if it has one, keeps its size.</summary>
    public void DrawSprite(Rect rect, Sprite sprite, Color color)
    {
        if (rect.IsEmpty || color.A <= 0 || !CanShow(rect))
        {
            return;
        }

        var uv = Rect.FromMinMax(sprite.UvAt(Vector2.Zero), sprite.UvAt(Vector2.One));
        var tint = Filter(color);
        var border = sprite.Border / sprite.PixelsPerUnit;
        var (near, far) = (new Vector2(border.X, border.Y), new Vector2(border.Z, border.W));
        if (near + far == Vector2.Zero)
        {
            EmitQuad(sprite.Texture, rect, uv, Matrix, tint, tint);
            return;
        }

        // A border that is too wide for the rectangle shrinks on both axes alike, so its corners stay round.
        var room = rect.Size / Vector2.Max(near + far, new Vector2(float.Epsilon));
        float scale = Math.Min(1, Math.Min(room.X, room.Y));
        var uvPerUnit = uv.Size / sprite.Size;
        ReadOnlySpan<Vector2> points = [rect.Min, rect.Min + (near * scale), rect.Max - (far * scale), rect.Max];
        ReadOnlySpan<Vector2> uvs = [uv.Min, uv.Min + (near * uvPerUnit), uv.Max - (far * uvPerUnit), uv.Max];
        EmitNine(sprite.Texture, points, uvs, Matrix, tint, tint, Middle.Textured);
    }

    /// <summary>Draws a sprite around a point, turned anticlockwise, as a particle is drawn.</summary>
    public void DrawSprite(Vector2 centre, Vector2 size, float degrees, Sprite sprite, Color color)
    {
        using var scope = Save();
        Apply(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(centre));
        DrawSprite(new Rect(-size / 2, size), sprite, color);
    }

    /// <summary>Fills a convex polygon, whichever way round its corners go, with smooth edges.</summary>
    public void FillPolygon(ReadOnlySpan<Vector2> corners, Color color)
    {
        var solid = _atlas.Solid;
        var tint = Filter(color);
        int count = corners.Length;
        Span<Corner> inner = stackalloc Corner[count];
        Span<Corner> outer = stackalloc Corner[count];
        for (int i = 0; i < count; i++)
        {
            var point = Vector2.Transform(corners[i], Matrix);
            var before = (point - Vector2.Transform(corners[(i + count - 1) % count], Matrix)).Normalized();
            var after = (point - Vector2.Transform(corners[(i + 1) % count], Matrix)).Normalized();
            var halfPixelOut = (before + after) / Math.Max(0.4f, Math.Abs(Vector2.Cross(before, after))) / 2;
            inner[i] = new Corner(point - halfPixelOut, solid.Uv.Min, tint);
            outer[i] = new Corner(point + halfPixelOut, solid.Uv.Min, tint with { W = 0 });
        }

        EmitPolygon(solid.Texture, inner);
        for (int i = 0, previous = count - 1; i < count; previous = i++)
        {
            EmitPolygon(solid.Texture, [inner[previous], outer[previous], outer[i], inner[i]]);
        }
    }

    /// <summary>Whether anything within a local rectangle could be seen.</summary>
    public bool CanShow(Rect rect) =>
        _state.Alpha > 0 && Matrix.GetDeterminant() != 0 && rect.Transformed(Matrix).Overlaps(_state.Clip);

    /// <summary>Makes pixels the unit and a local point the origin, on a whole pixel where that is possible.</summary>
    internal void UsePixelsAt(Vector2 origin)
    {
        Apply(Matrix3x2.CreateScale(1 / PixelsPerUnit) * Matrix3x2.CreateTranslation(origin));
        if (SnapsToPixels && IsUpright && Math.Abs(Matrix.M11 - 1) + Math.Abs(Matrix.M22 - 1) < 0.001f)
        {
            _state.Matrix = Matrix3x2.CreateTranslation(Snap(Matrix.Translation));
        }
    }

    internal void DrawMask(in Mask mask, Vector2 origin, Color color)
    {
        var tint = Filter(color);
        EmitQuad(mask.Texture, new Rect(origin + mask.Bounds.Min, mask.Bounds.Size), mask.Uv, Matrix, tint, tint);
    }
}
