/*
 * Builds the tutorial's widgets and stores the overlay, arrow and mentor components in the given
 * Tutorial as it goes. The root also carries TutorialSurroundings, which MentorPlacement looks up
 * among its parents, so the mentor must stay below it. ScreenRectOf serves both of those when they
 * measure the target and whatever lies around it.
 */
using static Wagonway.Game.Theme;

namespace Wagonway.Game;

/// <summary>The overlay, the mentor in his three sizes, and the arrow.</summary>
internal static class TutorialLayout
{
    /// <summary>
    /// Taken off the bubble's width in a tall window: the small mentor's card gets TallWidth - 104
    /// - 24 - 88, which is TallWidth - 216.
    /// </summary>
    private const float ArrowRoom = 88;

    private static readonly Color Shade = Palette.Ink.WithAlpha(0.3f);

    public static Entity Build(Tutorial tutorial)
    {
        // The overlay and the arrow have to exist before Mentor runs, because it hands both
        // components to MentorPlacement. The arrow is nevertheless listed last among the children,
        // so that it lies above the mentor.
        var overlay = Overlay(tutorial);
        var arrow = Arrow(tutorial);
        return Element(
                new CanvasGroup(), new TutorialCurtain(), new TutorialSurroundings(), overlay, Mentor(tutorial), arrow)
            .Stretched()
            .Called("Tutorial");
    }

    /// <summary>Where an element will be drawn in this frame; null for one that is not on screen.</summary>
    public static Rect? ScreenRectOf(Entity? element)
    {
        // Null fails this pattern just as a dead or inactive element does, so callers can pass an
        // optional target straight in.
        if (element is not { IsAlive: true, IsActive: true })
        {
            return null;
        }

        // Positions may have changed since the last layout, so it is brought up to date before the
        // rectangle is read. An element without an AnchoredRect still yields null.
        element.Stage.Interface.LayOut();
        return element.Get<AnchoredRect>()?.ScreenRect;
    }

    private static Entity Overlay(Tutorial tutorial)
    {
        var gold = Palette.Gold;
        var outline = new BoxShape { Radius = 14, Fill = gold.WithAlpha(0), BorderWidth = 5, BorderColor = gold };
        // Keep hands out each child for the component below. The frame starts 5 beyond its parent
        // on each side, as much as its border is wide, and does not catch the pointer, so that
        // clicks get through to what it surrounds.
        var overlay = Element(
            Strip().Keep(out var left),
            Strip().Keep(out var right),
            Strip().Keep(out var top),
            Strip().Keep(out var bottom),
            Element(new Image { Shape = outline, CatchesPointer = false }).Stretched(-5).Keep(out var frame),
            Element(new Image { Color = Shade }).Stretched().Keep(out var all));
        tutorial.tutorialOverlay = new UITutorialOverlay
        {
            overlayLeft = left.Require<AnchoredRect>(),
            overlayRight = right.Require<AnchoredRect>(),
            overlayTop = top.Require<AnchoredRect>(),
            overlayBottom = bottom.Require<AnchoredRect>(),
            overlayAll = all.Require<Image>(),
            Frame = frame.Require<AnchoredRect>(),
        };
        return overlay.With(tutorial.tutorialOverlay, new Clip()).Stretched().Called("tutorial_overlay").Inactive();
    }

    /// <summary>
    /// Each strip starts as large as the overlay; its rectangle is handed to UITutorialOverlay as
    /// one of the four sides.
    /// </summary>
    private static Entity Strip() => Element(new Image { Color = Shade }).Stretched();

    // Short enough, nudge included, for the gap between a popup's cross and the first row below it.
    private static Entity Arrow(Tutorial tutorial) => Element(
        Icon("tutorial_arrow", 72).At(Alignment.Left).Keep(out var pointer),
        tutorial.tutorialArrow = new UITutorialArrow { Pointer = pointer })
        .Sized(0, 0)
        .Called("tutorial_arrow")
        .Inactive();

    /// <summary>
    /// Arguments run from left to right, so tutorialMentor is assigned before MentorPlacement reads
    /// it; keep that order. The placement sits on the column rather than on a variant, so it moves
    /// whichever size is shown. The stretched click area has the same name as the caption in each
    /// variant, so rename them together.
    /// </summary>
    private static Entity Mentor(Tutorial tutorial) => Element(
        tutorial.tutorialMentor = new UITutorialMentor(),
        Column(
            Variant("mentor_small", portraitSize: 104, width: 304, fontSize: 19),
            Variant("mentor_medium", portraitSize: 136, width: 360, fontSize: 20),
            Variant("mentor_big", portraitSize: 168, width: 520, fontSize: 21))
            .With(new MentorPlacement(tutorial.tutorialOverlay, tutorial.tutorialArrow, tutorial.tutorialMentor))
            .Called("mentor"),
        Element(new Image { Shape = null }, new TutorialClick()).Stretched().Named("mentor_continue_hint").Inactive())
        .Stretched()
        .Panel()
        .Called("tutorial_mentor")
        .Inactive();

    // A tall window has little room above a card and beside it, so there the words run across the window in fewer
    // lines, short of the corner where the arrow points down at a card's cross.
    private static Entity Variant(string name, float portraitSize, float width, float fontSize) => Row(
        Icon("mentor", portraitSize),
        Card(
            Text("mentor_name").Bold().Font(15).Colored(Palette.Blue).Aligned(Alignment.Left),
            Value("mentor_text").Font(fontSize).Wrapped().Aligned(Alignment.Left),
            Text("mentor_continue").Caption().Aligned(Alignment.Right).Named("mentor_continue_hint"),
            Row(PrimaryButton("icon_next", Value("mentor_button_text"), new TutorialClick())
                    .AtLeast(168, 48)
                    .Called("button_mentor"))
                .Aligned(Alignment.Right)
                .Named("mentor_button"))
            .Padded(20, 16)
            .Reshaped((card, tall) => card.Sized(tall ? TallWidth - portraitSize - 24 - ArrowRoom : width, null)))
        .Aligned(Alignment.Bottom)
        .Named("mentor_parent")
        .Named(name)
        .Inactive();
}
