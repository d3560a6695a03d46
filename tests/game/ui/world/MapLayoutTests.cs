/*
 * Checks the layout of each shipped region in two ways: its popups, opened one by one in each
 * audited window and language, and its widgets on the map, compared as rectangles with each other
 * and with the buildings. Prosper first fills the region with long numbers, which need the most
 * room. Faults are gathered as text and asserted once at the end, so that one run reports them
 * together.
 */
namespace Wagonway.Game.Tests;

/// <summary>Looks over the widgets and popups of the shipped regions.</summary>
public sealed class MapLayoutTests
{
    public static TheoryData<string> Levels => ["level0", "level1", "level2"];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_popup_fits_between_the_bands_in_every_window_and_language(string levelId)
    {
        using var game = MapPlay.StartShipped(levelId);
        List<string> faults = [.. game.Stage.FindAll<Area>().SelectMany(area => Audit(game, area.OnTap))];
        faults.AddRange(AuditObjects(game));
        Prosper(game);
        faults.AddRange(AuditObjects(game));
        faults.AddRange(Audit(game, () => game.Global.ShowInfo("VideoAd done")));
        // The video offer comes with time, so the clock is moved on and the game runs until an
        // offer is active.
        game.WallClock.Advance(TimeSpan.FromHours(1));
        game.RunUntil(() => game.Global.VideoOffer.LastOffer is { IsActive: true });
        faults.AddRange(Audit(game, game.Global.VideoOffer.ShowPopup));
        // A fault names its language but not its window, so Distinct merges one that recurs at
        // several sizes.
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
        Assert.Empty(game.Problems);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void No_widget_covers_another_or_a_building_one_notch_out(string levelId)
    {
        using var game = MapPlay.StartShipped(levelId);
        Prosper(game);
        game.Pointer.Scroll(game.Stage.Screen.Size / 2, notches: -1);
        game.Run(1);
        var objects = game.Stage.FindAll<UpgradeAndLockable>();
        var widgets = objects.ConvertAll(owner => (owner.Entity.Name, Rect: WidgetOnMap(game, owner)));
        // A building is taken as 3.2 by 2.2 map units around its position: at (10, 5) it covers x
        // from 8.4 to 11.6 and y from 4.4 to 6.6.
        var buildings = objects.OfType<Node>().Select(node => (
            Name: $"the building of {node.Name}",
            Rect: new Rect(node.Transform.Position.AsVector2() - new Vector2(1.6f, 0.6f), new Vector2(3.2f, 2.2f))));
        // A widget is skipped only against its own name. Its own building has a different one, so
        // covering that counts too.
        List<string> overlaps =
        [
            .. from widget in widgets
               from other in widgets.Concat(buildings)
               where widget.Name != other.Name && widget.Rect.Overlaps(other.Rect)
               select $"{widget.Name} covers {other.Name}",
        ];
        Assert.True(overlaps.Count == 0, string.Join('\n', overlaps));
    }

    /// <summary>Gives the level long numbers, and its stations as much to list as they can have.</summary>
    private static void Prosper(TestGame game)
    {
        game.UnlockEverything(level: 119);
        game.Give(CMConfig.Instance.CurrentLevel!.uiResourcesCoins!, 1e30);
        var nodes = game.Stage.FindAll<Node>();
        foreach (var line in game.Stage.FindAll<Transport>().Where(line => line.config.canSwitchMode))
        {
            // Fills the store at the end of the line, so that the station has large amounts to
            // list.
            line.To!.Storage.Set(line.config.mainResourceId!, 888.88e15);
        }

        nodes.ForEach(node => node.ResetInWorldUI());
        game.Run(20, frameTime: 0.25f);
    }

    /// <summary>
    /// Each widget is looked at in turn, which can move the camera, so screen rectangles of
    /// different widgets can't be compared. Turning the corners into map positions gives them a
    /// common measure.
    /// </summary>
    private static Rect WidgetOnMap(TestGame game, UpgradeAndLockable owner)
    {
        game.LookAt(owner);
        var rect = owner.InWorldUI!.Require<AnchoredRect>().ScreenRect;
        // An empty rectangle would overlap nothing and let the test pass.
        Assert.False(rect.IsEmpty, $"The widget of {owner} can't be brought into view.");
        var camera = Camera.Main!;
        return Rect.FromMinMax(camera.ScreenToWorld(rect.Min).AsVector2(), camera.ScreenToWorld(rect.Max).AsVector2());
    }

    private static List<string> AuditObjects(TestGame game) =>
    [
        .. game.Stage.FindAll<UpgradeAndLockable>().Where(owner => owner.IsInWorldUIVisible()).SelectMany(owner =>
        {
            game.LookAt(owner);
            return Audit(game, owner.OnTap);
        }),
    ];

    /// <summary>
    /// Works lazily: the popup opens when the result is enumerated, so callers must use it up
    /// before they change the game. Exactly one popup may be active after opening, or Single
    /// throws.
    /// </summary>
    private static IEnumerable<string> Audit(TestGame game, Action open)
    {
        open();
        game.Step(2, frameTime: 0.2f);
        var popup = game.Global.Popups.Single(candidate => candidate!.IsActive)!;
        var cases = TR.LanguageNamesShort.SelectMany(code => AuditedWindows.All.Select(size => (code, size)));
        foreach (var (language, window) in cases)
        {
            TR.LoadAndSetTranslations(language);
            game.Stage.Screen.Resize(window.Width, window.Height);
            game.Step();
            var faults = InterfaceAudit.Run(game.Stage, within: popup);
            faults.AddRange(InterfaceAudit.Run(game.Stage, within: UIInWorld.Instance.Entity));
            // The popup must lie within its parent, with one unit of tolerance on each side.
            var room = popup.Parent!.Require<AnchoredRect>().ScreenRect.Inflate(1);
            if (!room.Encloses(popup.Require<AnchoredRect>().ScreenRect))
            {
                faults.Add($"{popup} is {popup.Require<AnchoredRect>().Rect.Height} high, and reaches into the HUD");
            }

            foreach (string fault in faults)
            {
                yield return $"{language}: {fault}";
            }
        }
    }
}
