namespace Wagonway.Host;

/// <summary>The visible part of an element, which gives it a natural size and may catch the pointer.</summary>
public abstract class Graphic : Component, ICanvasDrawable
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer hits the element's rectangle, however transparent it is.</summary>
    public bool CatchesPointer { get; set; }

    public abstract void Draw(Painter painter, Rect rect);

    internal abstract float MeasureWidth();

    internal abstract float MeasureHeight(float width);
}
