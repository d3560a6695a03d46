namespace Wagonway.Host;

/// <summary>Finds the topmost element at a point.</summary>
internal static class HitTest
{
    public static AnchoredRect? Find(AnchoredRect element, Vector2 pointInParent)
    {
        if (!element.IsRunning || element.CanvasGroup is { CatchesPointer: false }
            || !Matrix3x2.Invert(element.LocalToParent, out var toLocal))
        {
            return null;
        }

        var point = Vector2.Transform(pointInParent, toLocal);
        bool isInside = element.LaidOutRect.Contains(point);
        if (element.Clip is not null && !isInside)
        {
            return null;
        }

        for (int i = element.Children.Count - 1; i >= 0; i--)
        {
            if (Find(element.Children[i], point) is { } hit)
            {
                return hit;
            }
        }

        return isInside && CatchesPointer(element) ? element : null;
    }

    // A control needs no image to be hit, nor a scroll view in the gaps between its rows.
    private static bool CatchesPointer(AnchoredRect element) =>
        element.Clip is ScrollView || (element.Graphic is Image image
            ? image.CatchesPointer
            : element.Selectable is not null || element.Graphic is { CatchesPointer: true });
}
