using System.Diagnostics;

namespace Wagonway.Desktop.Tests;

/// <summary>The Windows edition, run by Wine on the virtual screen and played with the real pointer.</summary>
public sealed class WindowsEditionTests : IDisposable
{
    private static readonly TimeSpan Playing = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan PrefixLimit = TimeSpan.FromMinutes(3);

    private readonly DirectoryInfo _prefix = Directory.CreateTempSubdirectory("wagonway-wine-");
    private readonly VirtualScreen _screen = new();

    public WindowsEditionTests()
    {
        // Wine's own settings only, a fresh prefix and no messages: the game runs as it would on Windows.
        _screen.Variables["WINEPREFIX"] = _prefix.FullName;
        _screen.Variables["WINEDEBUG"] = "-all";

        // The screen names the window system of Linux, which SDL for Windows does not have.
        _screen.Variables["SDL_VIDEODRIVER"] = "windows";

        // A server that outlives each program keeps its helpers from holding on to the game's output.
        _screen.Start("wineserver", "--persistent");
        var boot = _screen.Start("wineboot", "--init");
        Assert.True(boot.WaitForExit(PrefixLimit), "Wine did not set up its prefix in time.");
        _screen.Wrapper = ["wine"];
    }

    [Fact]
    public void It_takes_the_terms_plays_saves_where_it_is_told_continues_and_refuses_a_second_copy()
    {
        using var rehearsal = new TestGame(TestContent.Shipped());
        var first = _screen.Open(Edition.Windows.Executable);
        var map = EditionPlay.Begin(rehearsal, first);
        Thread.Sleep(Playing);
        EditionPlay.Close(first);
        Assert.True(File.Exists(Path.Combine(_screen.DataFolder, "settings.db")));

        // The terms are not asked for again, and the tutorial goes on where it was.
        var second = _screen.Open(Edition.Windows.Executable);
        map.AwaitIn(second);
        AssertRefused(_screen.Launch(Edition.Windows.Executable));
        Assert.False(second.Process.HasExited);
        EditionPlay.Close(second);
        Assert.DoesNotMatch("Warning:|Error:", _screen.ReadLog());
    }

    public void Dispose()
    {
        _screen.Start("wineserver", "--kill").WaitForExit();
        _screen.Dispose();
        _prefix.Delete(recursive: true);
    }

    // A refusal is a line on the error stream or a message box; either way, the copy ends in failure.
    private void AssertRefused(Process copy)
    {
        Patience.Until(() => copy.HasExited || (_screen.CloseWindowsOf(copy) && copy.WaitForExit(1000)), "a refusal");
        Assert.Equal(1, copy.ExitCode);
    }
}
