/*
 * Plays scripted pointer input against small entity trees and compares the handlers called, states
 * shown and clicks counted. A test builds its tree with Box and Show, acts through Pointer at
 * coordinates or through Ui by entity name, and then reads the outcome from a Witness, from
 * _clicks or from an entity's place. The expected rectangles rest on the shown box being centred
 * on Middle, so changing a size changes them too.
 */
namespace Wagonway.Host.Tests;

public sealed class PointerTests : CanvasFixture
{
    private static readonly Vector2 Middle = new(640, 360);
    private static readonly Vector2 Elsewhere = new(10, 10);

    /// <summary>
    /// xUnit makes a new instance for each test, so the count starts at zero without a reset.
    /// </summary>
    private int _clicks;

    [Fact]
    public void Events_reach_the_handlers_above_the_element_in_order_and_not_the_world()
    {
        var witness = new Witness();
        Stage.Gestures.Tapped += _ => witness.Heard.Add("world");
        Show(Box("button", 100, 100, witness, Box("icon", 20, 20)));
        Pointer.QuickClick(Middle);
        Pointer.Press(Middle);
        Pointer.MoveTo(Elsewhere);
        Pointer.Release();
        Pointer.Click(Elsewhere);

        // The quick click gives the first four entries. The press adds only "down", as the pointer
        // is already inside. After moving off, the release still reaches the pressed button as
        // "up" but makes no click, and the last click lands outside it and so gets through to the
        // world.
        Assert.Equal(["enter", "down", "up", "click", "down", "exit", "up", "world"], witness.Heard);
    }

    [Fact]
    public void A_button_shows_its_state_and_is_clicked_only_while_it_and_its_groups_allow_it()
    {
        var (button, group) = (new Button(() => _clicks++), new CanvasGroup());
        List<ControlState> states = [];
        button.StateChanged += states.Add;
        Show(new Entity("panel", group, Box("button", 100, 100, button)));
        Ui.Click("panel/button");
        button.Interactable = false;
        Ui.Click("button");
        // The first click accounts for three states and switching the button off for the fourth;
        // clicking it while disabled adds none.
        Assert.Equal([ControlState.Hovered, ControlState.Pressed, ControlState.Hovered, ControlState.Disabled], states);

        (button.Interactable, group.Interactable) = (true, false);
        Ui.Click("button");
        Assert.Equal(1, _clicks);

        group.CatchesPointer = false;
        Assert.Null(Stage.Interface.Raycast(Middle));
    }

    [Fact]
    public void The_topmost_raycast_target_takes_the_click()
    {
        var overlay = new Image { Color = Color.Clear };
        // Order 1 lifts this canvas over the one created after it, and a fully clear colour
        // doesn't keep an image from being hit.
        new Entity("overlay", new Canvas { Order = 1 }, overlay);
        new Entity("later", new Canvas(), Box("button", 100, 100, new Button(() => _clicks++)));
        var failure = Assert.Throws<InvalidOperationException>(() => Ui.Click("button"));
        Assert.Contains("would hit overlay", failure.Message);

        overlay.CatchesPointer = false;
        Ui.Click("button");
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void The_upward_search_stops_at_the_first_entity_with_enabled_handlers_and_survives_a_failure()
    {
        var (top, first, second, disabled) = (new Witness(), new Witness(), new Witness(), new Witness());
        disabled.Enabled = false;
        var start = new Entity("start", disabled);
        Show(new Entity("top", top, new Entity("middle", first, second, start)));
        List<Witness> called = [];

        Assert.True(Stage.Interface.SendUpwards<Witness>(start, handler =>
        {
            called.Add(handler);
            throw new InvalidOperationException();
        }));
        // The disabled witness on "start" is passed over, "middle" ends the search before "top",
        // and the exception from first doesn't keep second from being called.
        Assert.Equal([first, second], called);
        Assert.Equal(2, Problems.Count);
        Assert.False(Stage.Interface.SendUpwards<IScrollHandler>(start, _ => { }));
    }

    [Fact]
    public void A_toggle_flips_with_its_mark_and_a_slider_follows_the_pointer_unless_it_is_a_gauge()
    {
        var toggle = new Toggle { Mark = Box("mark", 10, 10) };
        Show(Box("toggle", 40, 40, toggle, toggle.Mark));
        Assert.False(Ui.IsVisible("mark"));
        Ui.Click("toggle");
        Assert.True(toggle.IsOn && Ui.IsVisible("mark"));

        var slider = new Slider { Fill = new AnchoredRect().Stretch() };
        Show(Box("slider", 200, 20, slider, new Entity("fill", slider.Fill)));
        float heard = 0;
        slider.Changed += value => heard = value;
        // The end point is far off the slider in y, so only x counts: the slider begins at 540,
        // and (690 - 540) / 200 = 0.75, which makes the fill 150 wide.
        Pointer.Drag(Middle, new Vector2(690, 100));
        AssertAt("fill", 540, 350, 150, 20);
        Assert.Equal(0.75f, heard);

        var gauge = Slider.Gauge(new AnchoredRect().Stretch());
        Show(Box("gauge", 200, 20, gauge, new Entity("level", gauge.Fill)));
        Ui.Click("gauge");
        Assert.Equal(0, gauge.Value);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_and_cancels_the_click_unless_there_is_nothing_to_scroll()
    {
        var view = ShowList(rows: 10);
        // Middle lies on the border between two rows of 50, so the drag starts 5 units inside a
        // row and would end 45 units inside the same one. With four rows the content just fills
        // the view, nothing moves, and press and release on one row count as a click.
        Pointer.Drag(Middle + new Vector2(0, 5), Middle + new Vector2(0, 45));
        Run(1);
        Assert.Equal(40, view.Offset, 0.5f);
        Assert.Equal(0, _clicks);

        ShowList(rows: 4);
        Pointer.Drag(Middle + new Vector2(0, 5), Middle + new Vector2(0, 45));
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void The_wheel_stops_at_the_end_and_clipped_rows_are_not_hit()
    {
        var view = ShowList(rows: 10);
        Assert.Null(Stage.Interface.Raycast(Middle - new Vector2(0, 120)));
        Pointer.Scroll(Middle, -50);
        Run(1);
        // Ten rows of 50 make 500, less the 200 in view.
        Assert.Equal(300, view.Offset);
    }

    [Fact]
    public void A_list_centres_on_a_row_even_while_its_dialog_pops_in()
    {
        var view = ShowList(rows: 10);
        var row = RectOf(Ui.Find("row6"));
        // CenterOn runs before the delay and the growth from zero scale are over, so its result
        // must not depend on the scale of the moment. Row 6 has its centre at 325, which takes an
        // offset of 225, within the limit of 300.
        Tween.Scale(view, Vector3.One, 0.2f).From(0).Delayed(0.1f);
        view.CenterOn(row);
        Run(1);

        // Across, the row stands in the middle of what the indicator's lane leaves of the view.
        AssertAt("row6", 535.5f, 335, 200, 50);
    }

    private ScrollView ShowList(int rows)
    {
        var content = new Entity("content", new ColumnLayout());
        for (int i = 0; i < rows; i++)
        {
            content.With(Box($"row{i}", 200, 50, new Button(() => _clicks++)));
        }

        return Show(Box("list", 200, 200, new ScrollView(), content)).Require<ScrollView>();
    }

    private sealed class Witness
        : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler,
            IPointerClickHandler
    {
        public List<string> Heard { get; } = [];

        public void OnPointerEnter(PointerEvent pointer) => Heard.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => Heard.Add("exit");

        public void OnPointerDown(PointerEvent pointer) => Heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => Heard.Add("up");

        public void OnPointerClick(PointerEvent pointer) => Heard.Add("click");
    }
}
