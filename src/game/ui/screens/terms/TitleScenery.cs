/*
 * Builds the title picture as one tree of elements whose order decides what covers what: clouds
 * and meadow, then mountains, track, and the sprites of BackToFront, all over a sky gradient.
 * Positions are offsets from the middle with Y pointing up, and the whole is clipped to its own
 * edges.
 */
using static Wagonway.Game.Theme;

namespace Wagonway.Game;

/// <summary>The picture behind the title, put together from the first region's own buildings and carts.</summary>
internal static class TitleScenery
{
    /// <summary>
    /// WelcomeLayout passes this name to UIWelcome, whose Open loads the pack before it shows the
    /// screen.
    /// </summary>
    public const string SpritePack = "valley";

    // Places are measured from the middle of the window, and the land runs on for windows of any shape.
    private const float Horizon = 40;
    private const float Far = 1600;
    private const float TrackSlope = -9;

    /// <summary>
    /// The place in this list, not Y, decides which sprite covers which, so a new entry belongs
    /// after those it should hide.
    /// </summary>
    private static readonly (string Sprite, float X, float Y, float Size)[] BackToFront =
    [
        ("title_pine", -610, 62, 64), ("title_pine", -570, 54, 76), ("title_pine", -300, 60, 56),
        ("title_pine", -268, 52, 68), ("title_pine", 150, 56, 64), ("title_pine", 620, 50, 80),
        ("windmill", 50, 44, 250), ("lumber_camp", -450, 0, 280), ("title_pine", -616, -20, 104),
        ("valley_station", -180, -30, 330), ("farm", 70, -150, 270), ("title_pine", 600, -250, 150),
        ("cart_grain_era1", -520, -158, 170), ("cart_logs_era1", -384, -182, 176), ("horse_era1", -250, -194, 190),
        ("title_pine", -600, -310, 170), ("title_pine", -510, -340, 130),
    ];

    public static Entity Build() => Element(Cloud(-580, 236, 100), Cloud(200, 280, 170), Cloud(520, 310, 120), Meadow())
        .With([.. Enumerable.Range(-1, 3).Select(Mountains)])
        .With(Track())
        .With([.. BackToFront.Select(thing => Icon(thing.Sprite, thing.Size).At(Alignment.Center, thing.X, thing.Y))])
        .Backed(new BoxShape { Fill = Color.FromHex("#62b6ea"), FillBottom = Color.White })
        .With(new Clip())
        .Stretched();

    private static Entity Meadow()
    {
        var meadow = Element()
            .Backed(new BoxShape { Fill = Color.FromHex("#a3d173"), FillBottom = Color.FromHex("#76b14f") })
            .Stretched(new Insets(0, -Horizon - 2, 0, 0));
        // With the top anchor at the middle, the inset of -42 puts the meadow's edge 42 above it.
        // The mountains' foot is at 140 - 100 = 40, so no sky shows between them.
        meadow.Require<AnchoredRect>().AnchorMax = new Vector2(1, 0.5f);
        return meadow;
    }

    // Every other range is mirrored, so that their edges meet.
    private static Entity Mountains(int index)
    {
        // Each range is 2 wider than the step of 1280, so neighbours overlap instead of leaving a
        // seam.
        var range = Element().Backed("title_mountains").Sized(1282, 200)
            .At(Alignment.Center, index * 1280, Horizon + 100);
        range.Transform.LocalScale = new Vector3(index == 0 ? 1 : -1, 1, 1);
        return range;
    }

    private static Entity Track()
    {
        const float pieceLength = 320;
        // 2 * 1600 / 320 gives 10 pieces. Spaced by -1 they overlap slightly, which makes the row
        // 3200 - 9 = 3191 long.
        var pieces = Enumerable.Range(0, (int)(2 * Far / pieceLength))
            .Select(_ => Element().Backed("title_track").Sized(pieceLength, 60));
        var track = Row([.. pieces]).Spaced(-1).At(Alignment.Center, -384, -226);
        // The negative angle makes the track fall to the right, as the carts' and the horse's
        // positions do; a new slope means moving those too.
        track.Transform.LocalRotation =
            Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(TrackSlope));
        return track;
    }

    private static Entity Cloud(float x, float y, float size) => Icon("title_cloud", size).At(Alignment.Center, x, y);
}
