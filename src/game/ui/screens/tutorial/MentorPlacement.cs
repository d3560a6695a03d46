namespace Wagonway.Game;

/// <summary>
/// Keeps the mentor clear of the target and the arrow and of what his words name, and where there is room, of whatever
/// else the player may want to read or press: the card around the target and the HUD's buttons above all.
/// </summary>
public sealed class MentorPlacement(UITutorialOverlay overlay, UITutorialArrow arrow, UITutorialMentor mentor)
    : Component
{
    private const float Margin = 16;
    private const float TargetWeight = 1000;
    private const float ObstacleWeight = 10;
    // The card around the target says what the target does: covering it is worse than covering a few signs of the map.
    private const float CardWeight = 200;

    // A share of the mentor's area: without it, he would hop between two places that are nearly as good.
    private const float ChangeCost = 0.05f;

    // Fractions of the window and then of the room between the HUD's bands, best first.
    private static readonly Vector2[] Places =
        [new(0.5f, 0), new(0.35f, 0), new(0, 0), new(1, 0), new(0, 0.5f), new(1, 0.5f), new(0, 1), new(1, 1), new(0.5f, 1)];

    private static readonly Vector2[] PlacesBetweenBands =
        [new(0.5f, 0), new(0, 0), new(1, 0), new(0.5f, 0.5f), new(0.5f, 1), new(0, 1), new(1, 1)];

    private Vector2? _place;

    protected override void OnAfterFrame()
    {
        var rect = Entity.Require<AnchoredRect>();
        float scale = Entity.GetInParent<Canvas>()!.PixelsPerUnit;
        var window = new Rect(Vector2.Zero, Stage.Screen.Size).Inflate(-Margin * scale);
        var bands = HudLayout.Bands;
        var betweenBands = Rect.FromMinMax(
            window.Min + (new Vector2(0, bands.Bottom - Margin) * scale),
            window.Max - (new Vector2(0, bands.Top - Margin) * scale));
        var size = rect.ScreenRect.Size;
        var candidates = Places.Select(place => At(window, place))
            .Concat(PlacesBetweenBands.Select(place => At(betweenBands, place)))
            .Where(candidate => window.Encloses(candidate.Inflate(-1)));
        var costs = Costs(size);
        var taken = candidates.Select(candidate => candidate.Min).DefaultIfEmpty(window.Min)
            .MinBy(min => costs(new Rect(min, size)) + (min == _place ? 0 : ChangeCost));
        _place = taken;

        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = taken / scale;

        Rect At(Rect room, Vector2 place) => new(room.Min + ((room.Size - size) * place), size);
    }

    private Func<Rect, float> Costs(Vector2 size)
    {
        var target = TutorialLayout.ScreenRectOf(overlay.Target);
        var card = TutorialLayout.ScreenRectOf(overlay.Target?.GetInParent<PopIn>()?.Entity);
        var pointer = arrow.Goal;
        var obstacles = Entity.GetInParent<TutorialSurroundings>()!.Around(overlay.Target);
        // Any corner of these is too much, so each counts as a whole one, as obstacles do, and far more.
        List<Rect> kept = [.. new[] { target, pointer }.Concat(mentor.Subjects.Select(TutorialLayout.ScreenRectOf))
            .OfType<Rect>()];
        float area = size.X * size.Y;
        return taken => (TargetWeight * TutorialSurroundings.Cover(taken, kept))
            + (ObstacleWeight * TutorialSurroundings.Cover(taken, obstacles))
            + (CardWeight * Overlap(taken, card) / area);
    }

    private static float Overlap(Rect a, Rect? b) => b is { } other ? TutorialSurroundings.OverlapArea(a, other) : 0;
}
