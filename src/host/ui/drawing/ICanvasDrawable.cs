namespace Wagonway.Host;

/// <summary>A component below a canvas that draws, after the components before it and before the children.</summary>
public interface ICanvasDrawable
{
    /// <summary>Draws in the element's own space, in which it covers the given rectangle.</summary>
    void Draw(Painter painter, Rect rect);
}
