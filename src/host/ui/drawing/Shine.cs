namespace Wagonway.Host;

/// <summary>While enabled, sweeps a gleam across its element now and then. Add it after the element's image.</summary>
public sealed class Shine : Component, ICanvasDrawable
{
    private static readonly Vector2 Direction = Vector2.Normalize(new Vector2(1, -0.45f));

    public Color Color { get; set; } = Color.White.WithAlpha(0.5f);

    /// <summary>The seconds that one sweep takes.</summary>
    public float Duration { get; set; } = 0.8f;

    /// <summary>The seconds from the start of one sweep to the next.</summary>
    public float Period { get; set; } = 2.4f;

    public float Width { get; set; } = 56;

    /// <summary>How the gleam is rounded off where the element has no shape to tell it.</summary>
    public float CornerRadius { get; set; } = 12;

    public void Draw(Painter painter, Rect rect)
    {
        float progress = (float)(Stage.Clock.UnscaledTime % Period) / Duration;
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
        painter.FillBox(rect, Entity.Get<Image>()?.Shape?.Radius ?? CornerRadius, Color);
    }
}
