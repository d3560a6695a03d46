/*
 * Renders the stage in software and checks single pixels, then the atlas and the memory that
 * drawing uses. Unless a test resizes the window it is 1280 by 720, so a shown box is centred on
 * pixel 640, 360. White images on black make the red channel enough to tell what was painted.
 */
namespace Wagonway.Host.Tests;

public sealed class PaintingTests : CanvasFixture
{
    [Theory]
    [InlineData(FillMode.FromLeft, 0.5f, "#. #.")]
    [InlineData(FillMode.FromTop, 0.5f, "## ..")]
    [InlineData(FillMode.Clockwise, 0.25f, ".# ..")]
    [InlineData(FillMode.Clockwise, 0.75f, ".# ##")]
    [InlineData(FillMode.Anticlockwise, 0.5f, "#. #.")]
    [InlineData(FillMode.Clockwise, 0, ".. ..")]
    public void A_fill_amount_shows_a_part_of_the_image(FillMode mode, float amount, string quarters)
    {
        var image = Show(Box("image", 100, 100)).Require<Image>();
        (image.FillMode, image.FillAmount) = (mode, amount);
        var picture = SoftwareRenderer.Render(Stage);
        // The points are the centres of the image's quarters, upper pair first, as y grows
        // upwards. A clockwise fill begins at the top, so a quarter of it lights only the upper
        // right.
        Assert.Equal(quarters, $"{At(615, 385)}{At(665, 385)} {At(615, 335)}{At(665, 335)}");

        char At(int x, int y) => picture[x, y].R > 0.5f ? '#' : '.';
    }

    [Fact]
    public void A_rounded_box_has_sharp_edges_no_seams_and_no_corners_at_an_odd_scale()
    {
        Stage.Screen.Resize(1754, 987);
        var box = Show(Box("box", 100, 60, new CanvasGroup { Alpha = 0.5f }));
        box.Require<Image>().Shape = new BoxShape { Radius = 20 };
        var picture = SoftwareRenderer.Render(Stage);
        var rect = RectOf(box).ScreenRect;

        // The scale is 1754 / 1280, which makes the box 137 pixels wide. Counting equal values
        // along its middle row reveals a blurred edge or a seam as a third group; half-transparent
        // pieces that overlapped would give 0.75.
        var row = Enumerable.Range(0, picture.Width).Select(x => MathF.Round(picture[x, (int)rect.Center.Y].R, 2));
        Assert.Equal([(0, 1754 - 137), (0.5f, 137)], row.CountBy(red => red).Select(pair => (pair.Key, pair.Value)));
        // Three pixels in from the corner is still outside the arc, whose radius is about 27
        // pixels.
        Assert.Equal(0, picture[(int)rect.X + 3, (int)rect.Y + 3].R);
    }

    [Fact]
    public void A_clip_confines_its_descendants()
    {
        Show(new Entity("clip", new AnchoredRect { Size = new Vector2(100) }, new Clip(), Box("large", 400, 400)));
        var picture = SoftwareRenderer.Render(Stage);
        // The clip's right edge is at 640 + 50 = 690, though its child reaches far beyond.
        Assert.Equal((1, 0), (MathF.Round(picture[689, 360].R), picture[690, 360].R));
    }

    [Fact]
    public void Endless_resizing_keeps_the_atlas_bounded_and_the_picture_right()
    {
        Show(Box("disc", 300, 300)).Require<Image>().Shape = BoxShape.Pill;
        HashSet<Texture> pages = [];
        // Each height gives another scale and so another disc size, 321 in all, which is more than
        // one page holds.
        for (int height = 400; height <= 720; height++)
        {
            Stage.Screen.Resize(1280, height);
            pages.Add(Stage.Draw().Batches[0].Texture);
        }

        Assert.True(pages.Count > 1);
        Assert.All(pages, page => Assert.Equal(1024, page.Width));
        // The disc's radius is 150, so this point, 140 above the centre, is inside it but close to
        // the edge.
        Assert.Equal(1, SoftwareRenderer.Render(Stage)[640, 500].R, 0.01f);
    }

    [Fact]
    public void A_frame_in_which_nothing_changes_allocates_nothing()
    {
        var label = new Label { Text = "<b>12</b> a b c d", Wraps = true, MinFontSize = 8, OutlineWidth = 2 };
        Show(Box("card", 60, 30, new Shine(), new Button(), new ColumnLayout(), new Entity("text", label)));
        Ui.Hover("card");
        Tween.Rotate(label, 1, 0.1f).Relative().Looped(Tween.Endless, LoopMode.Accumulate);
        // The first 200 frames let caches and buffers fill, so that only a steady state is
        // measured.
        RunAndDraw();

        long before = GC.GetAllocatedBytesForCurrentThread();
        RunAndDraw();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        // Uses only members of the instance, so calling it needs no closure that would count as an
        // allocation.
        void RunAndDraw()
        {
            for (int i = 0; i < 200; i++)
            {
                Stage.Step(FrameTime);
                Stage.Draw();
            }
        }
    }
}
