/*
 * Starts the fixture for a test class to build on, collects the idle cash and steps two frames
 * before the test body runs. The properties look their objects up by name at each use, and the
 * helpers read elements of a given panel.
 */
namespace Wagonway.Game.Tests;

/// <summary>A game running in the fixture's first level, in which nothing may be logged as a problem.</summary>
public abstract class MapTest : IDisposable
{
    /// <summary>
    /// A derived class can hand in changed content.
    /// </summary>
    protected MapTest(MemoryContentSource? content = null)
    {
        Game = TestGame.Playing(content);
        Game.CollectIdleCash();
        Game.Step(2);
    }

    protected TestGame Game { get; }

    protected InterfaceDriver Ui => Game.Ui;

    protected Node Station => Game.Find<Node>("valley_station_001");

    protected Node Camp => Game.Find<Node>("lumber_camp_001");

    protected Node Sawmill => Game.Find<Node>("sawmill_001");

    protected Transport Line => Game.Find<Transport>("line_lumber_camp");

    protected Area Meadows => Game.Find<Area>("area1");

    protected List<string> OpenPopups =>
        [.. Game.Global.Popups.Where(popup => popup!.IsActive).Select(popup => popup!.Name)];

    /// <summary>
    /// The problems are asserted last, so the game is disposed of even when the test then fails.
    /// </summary>
    public void Dispose()
    {
        var problems = Game.Problems;
        Game.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(problems);
    }

    protected static Rect RectOf(Entity? element) => element!.Require<AnchoredRect>().ScreenRect;

    /// <summary>
    /// Single throws when the panel has no such element or more than one, so a name must be unique
    /// within it.
    /// </summary>
    protected static T Part<T>(Entity? panel, string name)
        where T : class => panel!.Require<UIRoot>().EnumComponents<T>(name).Single();

    protected static bool Shows(Entity? panel, string name) => Part<AnchoredRect>(panel, name).Entity.IsActive;
}
