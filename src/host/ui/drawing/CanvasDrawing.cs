/*
 * Walks an element tree depth first: each element adds its transform, fade and control look to the
 * painter's state, draws its own drawables, then recurses into its children. The saved scope ends
 * with the call, so siblings start from their parent's state.
 */
namespace Wagonway.Host;

/// <summary>Draws a tree of laid-out elements, parents before children.</summary>
internal static class CanvasDrawing
{
    public static void Draw(Painter painter, AnchoredRect element)
    {
        if (element.CanvasGroup is { Alpha: <= 0 })
        {
            return;
        }

        using var scope = painter.Save();
        var rect = element.LaidOutRect;
        painter.Apply(element.LocalToParent);
        painter.Fade(element.CanvasGroup?.Alpha ?? 1);
        if (element.Selectable is { } control)
        {
            // Applied before the drawables and the children, so the look covers the control's
            // whole subtree.
            Apply(painter, control.Style.LookOf(control.State));
        }

        foreach (var drawable in element.Drawables)
        {
            DrawSafely(painter, drawable, rect);
        }

        if (element.Clip is not null)
        {
            // Set after the element's own drawables, so it confines only the children and the
            // scroll indicator.
            painter.ClipTo(rect);
        }

        foreach (var child in element.Children)
        {
            Draw(painter, child);
        }

        (element.Clip as ScrollView)?.DrawIndicator(painter, rect);
    }

    private static void Apply(Painter painter, ControlLook look)
    {
        painter.Apply(Matrix3x2.CreateTranslation(0, look.Lift));
        painter.Shade(look.Brightness, look.Saturation);
        painter.Fade(look.Alpha);
    }

    private static void DrawSafely(Painter painter, ICanvasDrawable drawable, Rect rect)
    {
        // A scope of its own keeps one drawable's state changes from the next, even if it throws
        // halfway.
        using var scope = painter.Save();
        try
        {
            drawable.Draw(painter, rect);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, drawable);
        }
    }
}
