/*
 * Checks how pointer and key events become taps, pans, zooms and presses. The constructor puts a
 * camera with CameraPan and CameraZoom on the stage and records the position of every tap, so a
 * test drives Pointer and then looks at _taps and the camera. Movement that outlasts the input,
 * such as gliding and zooming, needs Run or Step before it can be checked.
 */
namespace Wagonway.Host.Tests;

public sealed class GestureTests : TestStage
{
    /// <summary>
    /// The view is 18 units high on 720 pixels at the start, so 40 pixels make one unit in the
    /// drags below.
    /// </summary>
    private static readonly Vector2 Centre = new(640, 360);

    private readonly Camera _camera;
    private readonly CameraZoom _zoom;
    private readonly List<Vector2> _taps = [];

    public GestureTests()
    {
        (_camera, _zoom) = (new Camera(), new CameraZoom());
        _ = new Entity("Camera", _camera, new CameraPan(), _zoom);
        Stage.Gestures.Tapped += finger => _taps.Add(finger.ScreenPosition);
    }

    private Vector3 CameraPosition => _camera.Transform.Position;

    [Fact]
    public void A_click_is_a_tap_even_within_one_frame_or_with_a_shaky_hand()
    {
        Pointer.QuickClick(Centre);
        Assert.True(Stage.Input.WasPressed(PointerButton.Left) && Stage.Input.WasReleased(PointerButton.Left));
        Pointer.Drag(Centre, Centre + new Vector2(3, 3));

        // The second click strays by about 4.2 pixels and is still a tap, reported where the
        // finger was lifted. The camera must not follow such a small movement.
        Assert.Equal([Centre, Centre + new Vector2(3, 3)], _taps);
        Assert.Equal(Vector3.Zero, CameraPosition);
    }

    [Fact]
    public void A_drag_pans_and_is_no_tap_even_if_it_ends_where_it_began()
    {
        Pointer.Press(Centre);
        Pointer.MoveTo(Centre + new Vector2(80, -40));
        // The camera moves against the pointer so that the world stays under it: 80 pixels right
        // and 40 down become 2 units left and 1 up.
        Assert.Equal(new Vector3(-2, 1, 0), CameraPosition);

        Pointer.MoveTo(Centre);
        Pointer.Release();
        // Having once moved far enough, the press stays a drag, so the distance between its start
        // and end must not decide.
        Assert.Empty(_taps);
    }

    /// <summary>
    /// 200 pixels are 5 units. A slow drag stops there, while a flick carries the camera at least
    /// one unit further.
    /// </summary>
    [Theory]
    [InlineData(false, -5.01f, -4.99f)]
    [InlineData(true, -15, -6)]
    public void Only_a_flick_glides_on(bool isFlick, float least, float most)
    {
        Pointer.Drag(Centre, Centre + new Vector2(200, 0), isFlick);
        Run(2);

        Assert.InRange(CameraPosition.X, least, most);
    }

    [Fact]
    public void What_begins_over_the_interface_never_reaches_the_world()
    {
        Stage.Input.Interceptor = new LeftHalf();
        // This is 2 pixels inside the intercepted half. Both drags leave that half, and the second
        // is short enough for a tap, yet where a press began decides about all of it.
        var onPanel = new Vector2(638, 360);

        Pointer.Drag(onPanel, new Vector2(1000, 500));
        Pointer.Drag(onPanel, new Vector2(642, 360));
        Pointer.Scroll(onPanel, 3);
        Run(1);

        Assert.Empty(_taps);
        Assert.Equal((Vector3.Zero, 9f), (CameraPosition, _camera.OrthographicSize));
    }

    [Fact]
    public void The_wheel_zooms_towards_the_pointer_as_far_as_the_limit()
    {
        var pointer = new Vector2(1000, 200);
        var underPointer = _camera.ScreenToWorld(pointer);

        Pointer.Scroll(pointer, 30);
        Run(1);

        Assert.Equal(_zoom.MinZoom, _camera.OrthographicSize);
        // The point under the pointer stays put even though the limit cuts the zoom short, so the
        // shift has to follow the size really reached.
        Assert.Equal(0, Vector3.Distance(underPointer, _camera.ScreenToWorld(pointer)), 0.001f);
    }

    [Fact]
    public void The_view_never_outgrows_the_world_also_when_the_window_widens()
    {
        _zoom.WorldBounds = Bounds.FromSize(Vector3.Zero, new Vector3(72, 30, 0));
        Pointer.Scroll(Centre, -30);
        Run(1);
        // Half the world's height of 30 is the limit here. At four times as wide as high, the
        // width of 72 allows a height of 18 and so a size of 9, which must apply without another
        // turn of the wheel.
        Assert.Equal(15, _camera.OrthographicSize);

        Stage.Screen.Resize(3600, 900);
        Step();
        Assert.Equal(9, _camera.OrthographicSize);
    }

    [Fact]
    public void A_failing_listener_does_not_keep_a_tap_from_the_others()
    {
        // An exception would end a plain call of the event and skip the listener added after this
        // one. Here both recorders get the tap, and the exception is reported as a problem.
        Stage.Gestures.Tapped += _ => throw new InvalidOperationException();
        Stage.Gestures.Tapped += finger => _taps.Add(finger.ScreenPosition);

        Pointer.Click(Centre);

        Assert.Equal(2, _taps.Count);
        Assert.Single(Problems);
    }

    /// <summary>
    /// The trigger lies one unit nearer to the camera. At 0.9 the press misses it but still meets
    /// the far circle, which is twice as large, and at 1.1 it misses both.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "far")]
    [InlineData(true, 0, "near trigger")]
    [InlineData(true, 0.9f, "far")]
    [InlineData(true, 1.1f, "")]
    public void A_press_goes_to_the_nearest_collider_under_it(bool hitsTriggers, float x, string expected)
    {
        List<string> pressed = [];
        new Entity("far", new CircleCollider(), new Pressable(pressed)).Transform.LocalScale = new Vector3(2);
        new Entity("near trigger", new CircleCollider { IsTrigger = true }, new Pressable(pressed)).Transform.Position =
            -Vector3.UnitZ;
        Stage.Physics.FindsTriggers = hitsTriggers;

        Pointer.ClickWorld(new Vector3(x, 0, 0));

        Assert.Equal(expected, string.Concat(pressed));
    }

    [Fact]
    public void A_key_is_pressed_for_one_frame_however_often_it_repeats()
    {
        var down = new InputEvent(InputEventKind.KeyDown, Key: KeyCode.Escape);
        Stage.Input.Enqueue(down);
        Step();
        Assert.True(Stage.Input.WasPressed(KeyCode.Escape));

        // A second key-down without a key-up is what a held key sends as it repeats. The key
        // remains held but does not count as pressed again.
        Stage.Input.Enqueue(down);
        Step();
        Assert.Equal((false, true), (Stage.Input.WasAnyKeyPressed, Stage.Input.IsHeld(KeyCode.Escape)));
    }

    private sealed class LeftHalf : IPointerInterceptor
    {
        public bool Intercept(in InputEvent pointerEvent) => pointerEvent.Position.X < Centre.X;
    }

    private sealed class Pressable(List<string> pressed) : Component, IPointerPressHandler
    {
        public void OnPointerPress() => pressed.Add(Entity.Name);
    }
}
