namespace Wagonway.Host;

/// <summary>Shows a sprite or a rounded box, tinted by its colour. A sprite with a border is nine-sliced.</summary>
public sealed class Image : Graphic
{
    public Image() => CatchesPointer = true;

    /// <summary>The picture. Setting it, also to none, takes the place of the shape.</summary>
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            Shape = null;
        }
    }

    /// <summary>The box that is drawn behind the sprite; at first a plain rectangle.</summary>
    public BoxShape? Shape { get; set; } = BoxShape.Square;

    /// <summary>Whether the sprite is fitted into the rectangle instead of being stretched over it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The share of the image that is shown, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public FillMode FillMode { get; set; }

    public override void Draw(Painter painter, Rect rect)
    {
        if (FillAmount >= 1)
        {
            DrawWhole(painter, rect);
        }
        else if (FillMode is FillMode.Clockwise or FillMode.Anticlockwise)
        {
            // Two straight cuts can only leave a wedge of up to half a turn.
            DrawWedge(painter, rect, 0, Math.Min(FillAmount, 0.5f));
            DrawWedge(painter, rect, 0.5f, FillAmount);
        }
        else if (FillAmount > 0)
        {
            DrawFromEdge(painter, rect);
        }
    }

    internal override float MeasureWidth() => Sprite?.Size.X ?? 0;

    internal override float MeasureHeight(float width) =>
        Sprite is null ? 0 : KeepsAspect ? width * Sprite.Size.Y / Sprite.Size.X : Sprite.Size.Y;

    private void DrawFromEdge(Painter painter, Rect rect)
    {
        var direction = FillMode switch
        {
            FillMode.FromLeft => Vector2.UnitX,
            FillMode.FromRight => -Vector2.UnitX,
            FillMode.FromBottom => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        using var scope = painter.Save();
        painter.Cut(rect.Center + (direction * rect.Size * (FillAmount - 0.5f)), keep: -direction);
        DrawWhole(painter, rect);
    }

    private void DrawWedge(Painter painter, Rect rect, float fromTurn, float toTurn)
    {
        if (toTurn <= fromTurn)
        {
            return;
        }

        using var scope = painter.Save();
        painter.Cut(rect.Center, keep: Forward(fromTurn));
        painter.Cut(rect.Center, keep: -Forward(toTurn));
        DrawWhole(painter, rect);

        Vector2 Forward(float turn) =>
            new(float.CosPi(2 * turn) * (FillMode == FillMode.Clockwise ? 1 : -1), -float.SinPi(2 * turn));
    }

    private void DrawWhole(Painter painter, Rect rect)
    {
        if (Shape is not null)
        {
            painter.DrawBox(rect, Shape, Color);
        }

        if (Sprite is null)
        {
            return;
        }

        if (KeepsAspect)
        {
            var size = Sprite.Size * Math.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
            rect = new Rect(rect.Center - (size / 2), size);
        }

        painter.DrawSprite(rect, Sprite, Color);
    }
}
