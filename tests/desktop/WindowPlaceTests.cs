namespace Wagonway.Desktop.Tests;

public sealed class WindowPlaceTests : IDisposable
{
    private readonly VirtualScreen _screen = new(1600, 1000);

    [Fact]
    public void The_game_opens_again_where_and_as_large_as_it_was_left()
    {
        var window = _screen.Open("Wagonway");
        Assert.Equal((1280, 720), SizeOf(window.Area));
        window.Resize(800, 900);
        window.Move(300, 20);
        var left = window.Area;
        Close(window);

        var again = _screen.Open("Wagonway");
        Assert.Equal(left, again.Area);
        Close(again);
    }

    // A place on a screen that has gone since, such as the right half of a larger one, is not where to look for it.
    [Fact]
    public void A_place_off_the_screens_of_now_gives_way_to_one_on_them()
    {
        var window = _screen.Open("Wagonway");
        window.Resize(640, 480);
        window.Move(1300, 400);
        Close(window);

        using var smaller = new VirtualScreen(1280, 800);
        CopyFolder(_screen.DataFolder, smaller.DataFolder);
        var again = smaller.Open("Wagonway");
        var area = again.Area;
        Assert.True(new Rect(0, 0, 1280, 800).Encloses(area), $"The window lies at {area}.");
        Close(again);
    }

    public void Dispose() => _screen.Dispose();

    private static (float, float) SizeOf(Rect area) => (area.Width, area.Height);

    private static void Close(RealWindow window)
    {
        // The window manager tells the game of a move or a resize in its own time.
        Thread.Sleep(500);
        window.Close();
        Assert.Equal(0, window.AwaitExit().Code);
    }

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from))
        {
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        }
    }
}
