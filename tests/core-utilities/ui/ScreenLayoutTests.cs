/*
 * Checks placement of HUD items by pixels, the conversion between world and UI positions, and the
 * conversion of pixels to inches. The constructor sets a screen of 1000 by 500 pixels and an
 * orthographic size of 5, so the view is 20 by 10 units and one unit is 50 pixels. HVUIHelper is a
 * shared instance that needs Init with a camera before SetPosition.
 */
namespace Wagonway.Core.Tests;

public sealed class ScreenLayoutTests : TestStage
{
    private readonly Camera _camera;
    private readonly Transform _item;

    public ScreenLayoutTests()
    {
        Stage.Screen.Resize(1000, 500);
        _camera = new Entity("camera").Add(new Camera { OrthographicSize = 5 });
        _item = new Entity("hud").CreateChild("item").Transform;
    }

    /// <summary>
    /// The offset of -50 pixels is -1 unit on both axes. The right top corner is at (10, 5), which
    /// gives (9, 4). A value outside the enum falls back to the centre, and z keeps its 3.
    /// </summary>
    [Theory]
    [InlineData(HVUIHelper.Align.RightTop, 9, 4)]
    [InlineData(HVUIHelper.Align.LeftMiddle, -11, -1)]
    [InlineData(HVUIHelper.Align.CenterBottom, -1, -6)]
    [InlineData((HVUIHelper.Align)9, -1, -1)]
    public void An_item_is_placed_by_pixels_from_its_alignment(HVUIHelper.Align align, float x, float y)
    {
        _item.LocalPosition = new Vector3(0, 0, 3);
        HVUIHelper.Instance.Init(_camera);
        HVUIHelper.Instance.SetPosition(_item, new Vector2(-50), align);
        Near.Equal(new Vector3(x, y, 3), _item.LocalPosition);
    }

    [Fact]
    public void Placements_are_repeated_when_the_screen_changes()
    {
        HVUIHelper.Instance.Init(_camera);
        HVUIHelper.Instance.SetPosition(_item, Vector2.Zero, HVUIHelper.Align.RightTop);
        _item.LocalPosition = Vector3.Zero;
        // The screen has not changed since the placement, so the item stays where it was put by
        // hand.
        HVUIHelper.Instance.UpdatePositions(true);
        Assert.Equal(Vector3.Zero, _item.LocalPosition);

        Stage.Screen.Resize(500, 500);
        HVUIHelper.Instance.UpdatePositions(true);
        // At 500 by 500 the view is only 10 units wide, which brings the right top corner from
        // (10, 5) to (5, 5).
        Assert.Equal(new Vector3(5, 5, 0), _item.LocalPosition);
    }

    [Fact]
    public void An_unfit_camera_or_hud_is_reported_and_nothing_is_placed()
    {
        var turned = new Entity().Add<Camera>();
        // The HUD is turned along with the camera, so once a fitting camera is set, the last
        // SetPosition fails for the HUD's own rotation.
        turned.Transform.Rotation = _item.Parent!.Rotation = Maths.TurnAbout(10, Vector3.UnitZ);
        HVUIHelper.Instance.Init(turned);
        HVUIHelper.Instance.Init(new Entity().Add(new Camera { IsOrthographic = false }));
        HVUIHelper.Instance.SetPosition(_item, Vector2.One, HVUIHelper.Align.LeftTop);
        HVUIHelper.Instance.Init(_camera);
        HVUIHelper.Instance.SetPosition(_item, Vector2.One, HVUIHelper.Align.LeftTop);
        // Rejected placements must not be repeated by a later update: the item stays at zero and
        // no further message appears.
        HVUIHelper.Instance.UpdatePositions(false);

        Assert.Equal(
            [
                "HVUIHelper: Set your camera rotation to 0!",
                "HVUIHelper: Set your camera to orthographic!",
                "Call HVUIHelper.Instance.Init( Camera cam ); first!",
                "HVUIHelper: Set your HUD rotation to 0!",
            ],
            Problems.Select(entry => entry.Message));
        Assert.Equal(Vector3.Zero, _item.LocalPosition);
    }

    [Fact]
    public void An_element_is_moved_over_a_point_of_the_world()
    {
        var element = new AnchoredRect();
        _ = new Entity("canvas", new Canvas(), new Entity("element", element));
        HVUIUtils.SetUIPosToWorldPos(_camera, new Vector3(5, -2.5f, 0), element);
        // From the screen's middle at (500, 250), 5 units right are 250 pixels and 2.5 down are
        // 125, which gives (750, 125).
        Near.Equal(new Vector3(750, 125, 0), HVUIUtils.GetWorldPosOfUI(_camera, element));
    }

    /// <summary>
    /// 144 pixels are 1 inch at 144 dots; a reported 0 is replaced by 72, which gives 2 and avoids
    /// a division by zero.
    /// </summary>
    [Theory]
    [InlineData(144, 1)]
    [InlineData(0, 2)]
    public void Inches_fall_back_to_72_dots(float dpi, float inches)
    {
        Stage.Screen.Dpi = dpi;
        Assert.Equal(inches, HVPlatform.ScreenDistanceToInch(144));
    }
}
