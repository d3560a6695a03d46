/*
 * Checks how button commands travel up to UIEvent handlers, how a held button repeats, and which
 * dialog Escape closes. Show puts the content on a canvas and steps once, the pointer or Ui then
 * acts on the button called "key", and each Recorder writes what it receives into the shared
 * _received list for the assertions.
 */
using static Wagonway.Game.Theme;

namespace Wagonway.Game.Tests;

public sealed class CommandTests : TestStage
{
    private readonly List<string> _received = [];

    [Fact]
    public void A_command_goes_to_all_enabled_handlers_of_the_nearest_ancestor_that_has_any()
    {
        // The search starts above the button, so its own handler gets nothing. The innermost row
        // has only a disabled handler and is passed over; the next row has two enabled ones, which
        // both receive the command, and "far" is not reached.
        Show(() => Row(
            Handler("far"),
            Row(Handler("first"), Handler("second"), Row(Handler("off", enabled: false), Key().With(Handler("own"))))));

        Ui.Click("key");

        Assert.Equal(["first go True", "second go True"], _received);
    }

    /// <summary>
    /// The first repeat falls between 0.5 and 0.95 seconds, and two more follow by 1.14. A repeat
    /// carries False as its firstRun.
    /// </summary>
    [Theory]
    [InlineData(0.5, "True")]
    [InlineData(0.95, "True False")]
    [InlineData(1.14, "True False False False")]
    public void A_held_button_repeats_and_then_swallows_its_click(double seconds, string firstRuns)
    {
        Show(() => Row(Handler("panel"), Key()));

        Ui.Hold("key", seconds);
        // An entry reads "panel go True", so the third word is the firstRun flag. A click sent on
        // release would add another word here.
        Assert.Equal(firstRuns, string.Join(' ', _received.Select(entry => entry.Split(' ')[2])));

        // A later click has to arrive as a first run again, so the hold may not leave its state
        // behind.
        _received.Clear();
        Ui.Click("key");
        Assert.Equal(["panel go True"], _received);
    }

    [Fact]
    public void A_disabled_button_sends_nothing()
    {
        Show(() => Row(Handler("panel"), Key().Configure<Button>(button => button.Interactable = false)));

        Ui.Click("key");
        Ui.Hold("key", 1.5);

        Assert.Empty(_received);
    }

    [Fact]
    public void Escape_closes_the_top_dialog_only_and_none_behind_one_that_has_no_cross()
    {
        Show(() => Element(new EscapeKey(), Closable("lower"), Closable("upper")).Stretched());
        Pointer.Type(KeyCode.Escape);
        Assert.Equal((true, false), (Ui.IsVisible("lower"), Ui.IsVisible("upper")));

        // The blocker has no EscapeTarget and lies over the remaining dialog. Escape must stop at
        // it rather than close "lower", which the player cannot reach.
        Backdrop("blocker").Keep(out var blocker).SetParent(Ui.Find("lower").Parent, keepWorldTransform: false);
        blocker.SetActive(true);
        Step();
        Pointer.Type(KeyCode.Escape);
        Assert.True(Ui.IsVisible("lower"));

        static Entity Closable(string name) =>
            Element(new Image(), new UICloseOnClick { Command = "go" }, Key().With(new EscapeTarget()))
                .Stretched()
                .Called(name);
    }

    private static Entity Key() =>
        Element(new Image()).Sized(80, 40).Clickable(Command("go", repeats: true)).Called("key");

    private Recorder Handler(string name, bool enabled = true) => new(name, _received) { Enabled = enabled };

    private void Show(Func<Entity> content)
    {
        Entity.Build(() => new Entity("canvas", new Canvas(), content()));
        Step();
    }

    private sealed class Recorder(string name, List<string> received) : Component, UIEvent
    {
        public void OnUIEvent(string command, bool firstRun) => received.Add($"{name} {command} {firstRun}");
    }
}
