/*
 * Checks UIRoot's access to elements by name, together with the spin, timer and fade helpers. Show
 * wraps the given content as a panel under a canvas, steps once and returns the panel's UIRoot, on
 * which the tests call the setters before they read the entities back. The fade test needs no
 * panel and drives a UIFader on a bare CanvasGroup.
 */
using static Wagonway.Game.Theme;

namespace Wagonway.Game.Tests;

public sealed class UIRootTests : TestStage
{
    [Fact]
    public void A_setter_reaches_every_live_element_of_its_own_panel_that_has_the_component()
    {
        var root = Show(() => Column(
            Value("title"), Value("title"), Value("title"), Picture("title", 8), Column(Value("title")).Panel()));
        // Destroyed after registration, so the setter meets an entry whose element is gone and has
        // to pass over it without logging a problem.
        root.Entity.Children[2].DestroyNow();

        root.UISetText("title", "Wagonway");
        root.UISetText("unknown", "nothing");
        // The empty text belongs to the label in the nested panel, which the outer root's setter
        // must leave alone.
        Assert.Equal(["Wagonway", "Wagonway", ""], root.Entity.GetAllInChildren<Label>().Select(label => label.Text));

        root.RegisterAllChildrenManually();
        // Three labels are still alive, the nested panel's included. The picture shares the name
        // but has no Label and is not counted.
        Assert.Equal(3, root.EnumComponents<Label>("title").Count());
        Assert.Empty(Problems);
    }

    [Fact]
    public void An_element_that_starts_hidden_can_be_shown_and_hidden_by_name()
    {
        var root = Show(() => Column(Row(Value("inner").Inactive()).Named("outer").Inactive()));

        // The inner element is shown while its parent is still hidden, so it becomes visible only
        // with the next call.
        root.UIShow("inner", true);
        root.UIShow("outer", true);
        Assert.True(Ui.IsVisible("inner"));

        root.UIShow("outer", false);
        Assert.False(Ui.IsVisible("inner"));
    }

    [Fact]
    public void A_visit_logs_a_failure_and_goes_on()
    {
        int visits = 0;
        // visits++ yields 0 on the first visit only, so that one throws and the other two pass:
        // three visits, one problem.
        Show(() => Column(Value("a"), Value("a"), Value("a"))).VisitComponents<Label>("a", _ =>
            ArgumentOutOfRangeException.ThrowIfZero(visits++));

        Assert.Equal(3, visits);
        Assert.Single(Problems);
    }

    /// <summary>
    /// NaN compares false with any bound and would slip through a plain comparison; it has to end
    /// as 0.
    /// </summary>
    [Theory]
    [InlineData(1.7, 1)]
    [InlineData(0.25, 0.25)]
    [InlineData(-0.2, 0)]
    [InlineData(double.NaN, 0)]
    public void Progress_is_clamped(double value, float scale)
    {
        var root = Show(() => Column(Bar("bar", Palette.Go)).Sized(100, 20));
        var bar = Ui.Find("bar");

        root.UISetProgress("bar", UIRoot.ProgressAxis.X, value);

        Assert.Equal(new Vector3(scale, 1, 1), bar.Transform.LocalScale);
    }

    [Fact]
    public void A_new_spin_replaces_the_old()
    {
        var root = Show(() => Element(Picture("spinner", 8)));
        root.UISpin("spinner", 30);
        root.UISpin("spinner", 30);
        Run(2);

        var right = Vector3.Transform(Vector3.UnitX, Ui.Find("spinner").Transform.Rotation);
        // 30 degrees a second for 2 seconds make 60. Had the second spin been added to the first,
        // the angle would be 120.
        Assert.Equal(60, float.RadiansToDegrees(MathF.Atan2(right.Y, right.X)), tolerance: 1);
    }

    /// <summary>
    /// Fractions are dropped, not rounded: 179.6 seconds show as 0:02:59. Hours do not wrap into
    /// days, so 360000 seconds give 100 hours, and a time below zero shows the finish text.
    /// </summary>
    [Theory]
    [InlineData(3725, "in 1:02:05")]
    [InlineData(179.6, "in 0:02:59")]
    [InlineData(59.625, "in 0:00:59")]
    [InlineData(360000, "in 100:00:00")]
    [InlineData(-1, "over")]
    public void A_timer_cuts_its_parts(double seconds, string text)
    {
        var root = Show(() => Column(Value("timer").With(new UITimer { hideOnFinish = false })));
        root.UISetTimer("timer", seconds, "over", "in");
        // A frame of zero length updates the label without using up any of the time under test.
        Step(frameTime: 0);

        Assert.Equal(text, Ui.TextOf("timer"));
    }

    [Fact]
    public void A_fade_waits_runs_and_calls_back_once()
    {
        var group = new CanvasGroup();
        int calls = 0;
        new Entity("panel", group).Add(new UIFader { uiElement = group }).FadeOut(lerpTime: 1, delay: 1, () => calls++);

        // One second of delay and half of the fade have passed, hence 0.5. The next second runs
        // past the end at 2, where the callback must have come just once.
        Run(1.5);
        Assert.Equal(0.5, group.Alpha, tolerance: 0.02);
        Run(1);
        Assert.Equal((0, 1), (group.Alpha, calls));
    }

    private UIRoot Show(Func<Entity> panel)
    {
        var canvas = Entity.Build(() => new Entity("canvas", new Canvas(), panel().Panel()));
        Step();
        return canvas.Children[0].Require<UIRoot>();
    }
}
