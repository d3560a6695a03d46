/*
 * Shows, scales, sizes and places a panel's elements by name. Each method applies the change to
 * all the AnchoredRects that Walk yields for the name, and the shorter overloads only convert
 * their arguments and pass them on.
 */
namespace Wagonway.Game;

public sealed partial class UIRoot
{
    public void UIShow(string name, bool visible)
    {
        foreach (var rect in Walk<AnchoredRect>(name))
        {
            rect.Entity.SetActive(visible);
        }
    }

    public void UISetProgress(string name, ProgressAxis axis, double value) => UISetProgress(name, axis, (float)value);

    /// <summary>Scales the elements along one axis by a value that is clamped to 0..1.</summary>
    public void UISetProgress(string name, ProgressAxis axis, float value, Color? color = null)
    {
        foreach (var rect in Walk<AnchoredRect>(name))
        {
            // Only the chosen axis changes; the other two keep their scale. A value of 1.5 gives 1
            // and -0.2 gives 0, so a bar can neither overshoot nor flip.
            rect.Transform.LocalScale = rect.Transform.LocalScale.WithElement((int)axis, Maths.Clamp01(value));
            if (color is { } tint)
            {
                rect.Entity.Get<Image>()?.Color = tint;
            }
        }
    }

    public void UISetSize(string name, Vector2 size) => UISetSize(name, size.X, size.Y);

    public void UISetSize(string name, float? width, float? height)
    {
        foreach (var rect in Walk<AnchoredRect>(name))
        {
            rect.SetSize(width, height);
        }
    }

    /// <summary>Places the elements' top left corner, measured right and down from their parent's.</summary>
    public void UISetPosition(string name, Vector2 position)
    {
        foreach (var rect in Walk<AnchoredRect>(name))
        {
            // Read before the first inset and passed back with both, so that the element moves but
            // keeps its size.
            var size = rect.Rect.Size;
            rect.SetInset(Edge.Left, position.X, size.X).SetInset(Edge.Top, position.Y, size.Y);
        }
    }
}
