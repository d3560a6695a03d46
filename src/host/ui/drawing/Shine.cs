namespace Wagonway.Host;

/// <summary>While enabled, sweeps a gleam across its element now and then. Add it after the element's image.</summary>
public sealed class Shine : Component, ICanvasDrawable
{
    private const float SweepSeconds = 0.8f;
    private const float SecondsBetweenStarts = 2.4f;
    private const float Width = 56;

    // For an element that has no shape to tell how it is rounded.
    private const float CornerRadius = 12;

    private static readonly Vector2 Direction = Vector2.Normalize(new Vector2(1, -0.45f));
    private static readonly Color Gleam = Color.White.WithAlpha(0.5f);

    public void Draw(Painter painter, Rect rect)
    {
        float progress = (float)(Stage.Clock.UnscaledTime % SecondsBetweenStarts) / SweepSeconds;
        if (progress >= 1)
        {
            return;
        }

        float reach = (Vector2.Dot(rect.Size, Vector2.Abs(Direction)) + Width) / 2;
        var crest = rect.Center + (Direction * float.Lerp(-reach, reach, Ease.InOutSine.Apply(progress)));
        DrawFlank(painter, rect, crest, Direction);
        DrawFlank(painter, rect, crest, -Direction);
    }

    private void DrawFlank(Painter painter, Rect rect, Vector2 crest, Vector2 outwards)
    {
        using var scope = painter.Save();
        painter.Ramp(opaqueAt: crest, clearAt: crest + (outwards * Width / 2));
        painter.FillBox(rect, Entity.Get<Image>()?.Shape?.Radius ?? CornerRadius, Gleam);
    }
}
