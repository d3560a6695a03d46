/*
 * Feeds simulated keys, pointers and touches through the stage and checks what HVInput,
 * HVClickable and HVColorPicker make of them. The constructor sets up the camera first, because
 * CreateClickable hands Camera.Main to the clickable. That method also attaches the shared
 * _listener to the clickable's parent, so a test that needs the listener's entity has to call it
 * beforehand. What arrives is recorded in Heard, in order. Send queues events and then steps a
 * frame so that they take effect.
 */
namespace Wagonway.Geometry.Tests;

public sealed class InputComponentTests : TestStage
{
    /// <summary>
    /// The screen position over the world's origin, where the bell and the chart stand.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);

    private readonly Listener _listener;

    public InputComponentTests()
    {
        new Entity("camera", new Camera()).Transform.Position = new Vector3(0, 0, -50);
        _listener = new Listener();
    }

    [Fact]
    public void Movement_follows_the_held_keys_and_opposites_cancel()
    {
        Send(new(InputEventKind.KeyDown, Key: KeyCode.A), new(InputEventKind.KeyDown, Key: KeyCode.Up));
        Assert.Equal(new Vector3(-1, 0, 1), HVInput.GetMovementRaw());

        // Right belongs to the arrow keys and A to the letters, yet they cancel on the same axis:
        // -1 + 1 = 0.
        Send(new InputEvent(InputEventKind.KeyDown, Key: KeyCode.Right));
        Assert.Equal(Vector3.UnitZ, HVInput.GetMovementRaw());
    }

    [Theory]
    [InlineData(InputEventKind.KeyDown, InputEventKind.KeyUp)]
    [InlineData(InputEventKind.PointerDown, InputEventKind.PointerUp)]
    [InlineData(InputEventKind.TouchDown, InputEventKind.TouchUp)]
    public void The_waits_follow_every_kind_of_input(InputEventKind down, InputEventKind up)
    {
        var (forInput, forCalm) = (HVInput.CoWaitForInput(), HVInput.CoWaitForNoInput());
        Assert.True(forInput.MoveNext() && forInput.MoveNext());

        Send(new InputEvent(down, Key: KeyCode.Space));
        Step();
        Assert.False(forInput.MoveNext());
        // A wait that is created while the input is held still yields at its first MoveNext,
        // although the one already running has just ended.
        Assert.True(forCalm.MoveNext() && HVInput.CoWaitForInput().MoveNext());

        Send(new InputEvent(up, Key: KeyCode.Space));
        Step();
        Assert.False(forCalm.MoveNext());
    }

    [Fact]
    public void A_click_on_the_collider_goes_to_the_bus_and_then_upwards_or_to_the_receiver()
    {
        var clickable = CreateClickable();
        clickable.ClickMessage = "ring";
        HVMessenger.AddListener("ring", _listener.Entity, () => _listener.Heard.Add("bus"));
        // 30 pixels to the side misses the sphere. A hit here would put a second "bus" into the
        // list.
        Pointer.Click(Middle + new Vector2(30, 0));
        Pointer.Click(Middle);
        (clickable.includeSendTarget, clickable.receiver, clickable.ClickMessage) = (true, _listener.Entity, "");
        Pointer.QuickClick(Middle);
        Assert.Equal(["bus", "click", "bell"], _listener.Heard);
        Assert.Empty(Problems);

        // This entity has no component that could take the click, so a problem is logged. The
        // second click, with requireReceiver off, must add none, which is why a single one is
        // expected.
        clickable.receiver = new Entity("deaf");
        Pointer.Click(Middle);
        clickable.requireReceiver = false;
        Pointer.Click(Middle);
        Assert.Contains("has no receiver", Assert.Single(Problems).Message);
    }

    [Fact]
    public void Only_the_first_touch_clicks_and_only_as_it_begins()
    {
        CreateClickable();
        // Touch 2 begins on the bell but is not the first touch. Touch 1 is the first but begins
        // elsewhere, and moving it onto the bell or lifting it there does not click.
        Send(new(InputEventKind.TouchDown, TouchId: 1), new(InputEventKind.TouchDown, Middle, TouchId: 2));
        Send(new InputEvent(InputEventKind.TouchMove, Middle, TouchId: 1));
        Send(new(InputEventKind.TouchUp, Middle, TouchId: 1), new(InputEventKind.TouchUp, Middle, TouchId: 2));
        Assert.Empty(_listener.Heard);

        // Beginning and ending in the same frame still counts as a click, and the further Step
        // must not repeat it.
        Send(new(InputEventKind.TouchDown, Middle, TouchId: 1), new(InputEventKind.TouchUp, Middle, TouchId: 1));
        Step();
        Assert.Equal(["click"], _listener.Heard);
    }

    [Fact]
    public void The_picker_reports_the_colour_under_the_pointer()
    {
        // One pixel of the chart to one of the screen.
        var plane = new Entity("chart", new PlaneCollider { Size = new Vector2(128 / 40f) }, new MeshRenderer());
        var picker = plane.Add(new HVColorPicker { planeForPicker = plane.Transform });
        List<Color> pressed = [], moved = [];
        int releases = 0;
        picker.onPress += pressed.Add;
        picker.onMove += moved.Add;
        picker.onRelease += () => releases++;

        // Hue runs along x over 126 columns, so 42 is a third of the way (green), 105 is five
        // sixths (magenta) and 84 is two thirds (blue). Along y the blue goes from nearly white at
        // 0 to nearly black at 124. The press itself is also reported as a move.
        Pointer.Press(At(0, 62));
        Pointer.MoveTo(At(42, 62));
        Pointer.MoveTo(At(105, 62));
        Pointer.MoveTo(At(84, 0));
        Pointer.MoveTo(At(84, 124));
        Pointer.Release();
        // Column 126 and row 125 lie just past the colours, and -5 lies off the plane. None of
        // these clicks reports a colour, but each adds a release, which makes 4 with the one
        // above.
        Pointer.Click(At(126, 62));
        Pointer.Click(At(0, 125));
        Pointer.Click(At(-5, 62));

        Assert.Equal([Color.Red], pressed);
        Assert.Equal(
            [Color.Red, Color.Green, Color.Magenta, Color.FromBytes(251, 251, 255), Color.FromBytes(0, 0, 4)], moved);
        Assert.Equal((4, Color.Clear), (releases, picker.lastPickedColor));
        Assert.Equal(Color.Red, plane.Require<Renderer>().Material.Texture!.GetPixel(0, 62));

        // The chart's 128 pixels are centred on Middle, so pixel centres run from -63.5 to 63.5
        // around it.
        static Vector2 At(int x, int y) => Middle + new Vector2(x - 63.5f, y - 63.5f);
    }

    [Fact]
    public void A_picker_that_lacks_a_part_warns_and_ignores_input()
    {
        var bare = new Entity();
        bare.Add(new HVColorPicker()).onRelease += () => _listener.Heard.Add("release");
        // This picker has a transform but neither collider nor renderer, hence two warnings; the
        // one before it stops at the missing transform.
        bare.Add(new HVColorPicker { planeForPicker = bare.Transform });

        Pointer.Click(Middle);

        Assert.Equal(
            ["No transform applied!", "No collider found!", "No renderer found!"],
            Logged.Select(entry => entry.Message));
        Assert.Empty(_listener.Heard);
    }

    private HVClickable CreateClickable()
    {
        var clickable = new HVClickable { targetCamera = Camera.Main };
        // The clickable sits on a child and the listener on its parent, so a click must travel
        // upwards to be heard.
        _ = new Entity("tower", _listener, new Entity("bell", new SphereCollider(), clickable));
        return clickable;
    }

    private void Send(params InputEvent[] events)
    {
        Array.ForEach(events, Stage.Input.Enqueue);
        Step();
    }

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public void OnClick() => Heard.Add("click");

        public void OnClickWithTarget(Entity target) => Heard.Add(target.Name);
    }
}
