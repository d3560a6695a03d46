/*
 * Checks the sizes and places that anchors and the row, column and grid layouts give to elements.
 * Most tests build a small tree, show it for a frame and compare screen rectangles in pixels. On
 * the default window one canvas unit is one pixel; at 2560 by 1440 it is two. Some tests change a
 * property afterwards and read the result without another step, so a rectangle must be up to date
 * whenever it is read.
 */
namespace Wagonway.Host.Tests;

public sealed class LayoutTests : CanvasFixture
{
    /// <summary>
    /// The rows fit two reference sizes, 1280 by 720 and 720 by 900, where the one that allows the
    /// larger scale wins. A window of 640 by 640 shows 900 by 900 units, since the wide reference
    /// would need 1280 by 1280.
    /// </summary>
    [Theory]
    [InlineData(2560, 1440, 1280, 720)]
    [InlineData(2000, 720, 2000, 720)]
    [InlineData(1024, 600, 1280, 750)]
    [InlineData(640, 640, 900, 900)]
    [InlineData(800, 1000, 720, 900)]
    [InlineData(720, 1280, 720, 1280)]
    public void The_canvas_covers_the_window_and_shows_at_least_one_of_its_reference_sizes(
        int width, int height, float unitsWide, float unitsHigh)
    {
        Stage.Screen.Resize(width, height);
        Step();
        Assert.Equal((unitsWide, unitsHigh), (MathF.Round(Canvas.Size.X, 2), MathF.Round(Canvas.Size.Y, 2)));
        AssertAt("canvas", 0, 0, width, height);
    }

    [Fact]
    public void Anchors_stretching_and_insets_place_an_element_in_its_parent()
    {
        // The insets run left, top, right, bottom. At two pixels a unit the panel starts at 20 and
        // 80, and is 2560 - 20 - 60 = 2480 wide and 1440 - 40 - 80 = 1320 high.
        var panel = Show(new Entity("panel", new AnchoredRect().Stretch(new Insets(10, 20, 30, 40))));
        panel.With(Box("corner", 100, 50), Box("inset", 1, 1));
        // The panel's top right corner is at 2500, 1400. The offset moves it by -10 and -12
        // pixels, and the box of 200 by 100 then starts at 2290, 1288.
        RectOf(Ui.Find("corner")).Anchor(Alignment.TopRight, new Vector2(-5, -6));
        RectOf(Ui.Find("inset")).SetInset(Edge.Left, 7, 60).SetInset(Edge.Top, 8, 20);
        Stage.Screen.Resize(2560, 1440);

        AssertAt("panel", 20, 80, 2480, 1320);
        AssertAt("corner", 2290, 1288, 200, 100);
        AssertAt("inset", 34, 1344, 120, 40);
    }

    [Fact]
    public void A_position_set_on_the_transform_sticks_until_the_anchored_position_is_set()
    {
        Stage.Screen.Resize(2560, 1440);
        var widget = Show(Box("widget", 10, 10));
        widget.Transform.Position = new Vector3(300, 200, 0);
        Step(3);
        // Three frames of layout must not pull the element back to its old anchored position.
        AssertAt("widget", 290, 190, 20, 20);
        // Pixel 300 is unit 150, and the anchor in the canvas centre is at 640, which gives -490.
        // For y it is 100 - 360 = -260.
        Assert.Equal(new Vector2(-490, -260), RectOf(widget).AnchoredPosition);

        widget.Transform.LocalPosition = Vector3.Zero;
        RectOf(widget).AnchoredPosition = new Vector2(10, 0);
        AssertAt("widget", 1290, 710, 20, 20);
    }

    [Fact]
    public void A_fitted_row_leaves_no_room_for_hidden_collapsed_and_ignored_children()
    {
        var ignored = Box("ignored", 500, 500);
        RectOf(ignored).IgnoresLayout = true;
        Show(new Entity("row",
            new AnchoredRect().Anchor(Alignment.BottomLeft),
            new RowLayout { Padding = 10, Spacing = 5, Alignment = Alignment.Top },
            Box("a", 40, 30), Box("hidden", 40, 90).Inactive(), Box("collapsed", 0, 0), ignored, Box("b", 20, 10)));

        // Only a and b count: 10 + 40 + 5 + 20 + 10 = 85 wide, and 10 + 30 + 10 = 50 high. The
        // hidden child would have made the row 110 high.
        AssertAt("row", 0, 0, 85, 50);
        AssertAt("a", 10, 10, 40, 30);
        AssertAt("b", 55, 30, 20, 10);
    }

    /// <summary>
    /// At 500 there are 200 to spare, shared 1 to 3 as 50 and 150. At 200 there are 100 too few,
    /// and the two equally high children give up 50 each, whatever their shares. The fixed child
    /// keeps its 100.
    /// </summary>
    [Theory]
    [InlineData(500, 150, 250)]
    [InlineData(200, 50, 50)]
    public void Flexible_children_share_what_a_column_has_to_spare_or_lacks(float height, float first, float second)
    {
        var column = Show(Box("column", 80, height, new ColumnLayout(),
            Box("fixed", 10, 100), Box("first", 10, 100), Box("second", 10, 100)));
        RectOf(column).Anchor(Alignment.BottomLeft);
        RectOf(Ui.Find("first")).Flex = new Vector2(1, 1);
        RectOf(Ui.Find("second")).Flex = new Vector2(0, 3);

        AssertAt("first", 0, second, 80, first);
        // Without a horizontal share the child keeps its width of 10 and is centred at (80 - 10) /
        // 2 = 35.
        AssertAt("second", 35, 0, 10, second);
    }

    [Fact]
    public void A_grid_wraps_at_its_width_and_grows_in_height()
    {
        Show(new Entity("grid",
            new AnchoredRect().Anchor(Alignment.BottomLeft).SetSize(130, null),
            new GridLayout { Spacing = new Vector2(10), Alignment = Alignment.TopLeft },
            Box("a", 50, 20), Box("b", 30, 30), Box("c", 10, 10)));

        // Cells take the largest width and height, 50 by 30. Two need 110 of the 130 units and a
        // third would need 170, so c wraps and the height is 30 + 10 + 30 = 70.
        AssertAt("grid", 0, 0, 130, 70);
        AssertAt("b", 60, 40, 50, 30);
        AssertAt("c", 0, 0, 50, 30);
    }

    [Fact]
    public void A_card_grows_with_its_wrapped_text_within_one_frame()
    {
        var label = new Label { Text = "short", FontSize = 20, LineSpacing = 1.5f, Wraps = true };
        var card = Show(new Entity("card",
            new AnchoredRect().SetSize(200, null),
            new ColumnLayout { Padding = 10 },
            new Entity("row", new RowLayout(), Box("icon", 20, 20), new Entity("text", label))));
        // A line is 20 * 1.5 = 30 high, plus 10 of padding above and below.
        Assert.Equal(50, RectOf(card).Rect.Height);

        label.Text = "a text that is far too long for one line";
        // A single step has to do: the text's width must be known before its lines, and these
        // before the height of the card.
        Step();
        Assert.True(label.LineCount > 1);
        Assert.Equal(20 + (30 * label.LineCount), RectOf(card).Rect.Height);
        // The card's 200 less 20 of padding and 20 for the icon.
        Assert.Equal(160, RectOf(label.Entity).Rect.Width, 0.01f);
    }

    [Fact]
    public void A_label_keeps_the_room_of_the_longest_text_that_it_is_to_keep_room_for()
    {
        const string Long = "a text that is far too long for one line";
        var label = new Label { Text = "short", FontSize = 20, LineSpacing = 1.5f, Wraps = true };
        label.RoomFor = ["b", Long];
        var card = Show(new Entity(
            "card",
            new AnchoredRect().SetSize(200, null),
            new ColumnLayout { StretchesChildren = true },
            new Entity("text", label)));
        // Taken while the short text is shown, so this height already comes from the longest entry
        // of RoomFor.
        float height = RectOf(card).Rect.Height;

        label.Text = Long;
        Step();
        Assert.True(label.LineCount > 1);
        Assert.Equal(30 * label.LineCount, height);
        Assert.Equal(height, RectOf(card).Rect.Height);

        label.RoomFor = [];
        label.Text = "short";
        Step();
        // With the reserve gone, the card shrinks back to the one line of 30.
        Assert.Equal(30, RectOf(card).Rect.Height);
    }
}
