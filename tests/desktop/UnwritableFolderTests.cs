/*
 * Checks what the real game does when its data can't be written, from the start or in the middle
 * of play. The constructor puts a save in the data folder and keeps its ledger, and the tests
 * compare that with what the file holds later. File rights and a limit on file size, set with
 * system tools, cause the failures.
 */
using System.Diagnostics;
using System.Globalization;

namespace Wagonway.Desktop.Tests;

public sealed class UnwritableFolderTests : IDisposable
{
    private const string Executable = "Wagonway";

    private readonly VirtualScreen _screen = new();
    private readonly Ledger _saved;

    public UnwritableFolderTests()
    {
        new LoggingBusiness().Settings.WriteTo(_screen.DataFolder);
        _saved = Stored;
    }

    /// <summary>
    /// Reads the file afresh at each use, so two uses can differ.
    /// </summary>
    private Ledger Stored => Ledger.Read(Path.Combine(_screen.DataFolder, "settings.db"));

    [Theory]
    [InlineData("")]
    [InlineData("settings.db")]
    public void A_folder_that_cannot_be_written_is_refused_at_the_start_in_one_line_and_left_as_it_is(string target)
    {
        // The superuser may write anywhere, until it gives up that right.
        _screen.Wrapper = Environment.IsPrivilegedProcess
            ? ["setpriv", "--bounding-set=-dac_override", "--inh-caps=-dac_override"]
            : _screen.Wrapper;
        // An empty target leaves the folder's own path, so everything in it loses the right; the
        // other row locks just the database.
        Run("chmod", "-R", "a-w", Path.Combine(_screen.DataFolder, target));

        var game = _screen.Launch(Executable);

        Assert.True(game.WaitForExit(Patience.Limit));
        Assert.Equal(1, game.ExitCode);
        Assert.Equal(
            $"The data folder {_screen.DataFolder} can't be written, so no progress could be saved. "
                + "Make it writable or choose another.",
            game.StandardError.ReadToEnd().TrimEnd());
        Assert.Equal(_saved, Stored);
    }

    [Fact]
    public void A_full_disk_is_told_and_keeps_the_last_save_until_there_is_room_again()
    {
        // A limit on the size of files stands in for the disk, and the text files get a device that is always full.
        _screen.Wrapper = ["sh", "-c", "trap '' XFSZ; exec \"$@\"", "sh"];
        Array.ForEach(["game.log", "events.jsonl", "crashes.log"], name =>
            File.CreateSymbolicLink(Path.Combine(_screen.DataFolder, name), "/dev/full"));
        var window = OpenGame();
        string process = window.Process.Id.ToString(CultureInfo.InvariantCulture);
        // Sets just the soft limit, so it can be raised again below. The wrapper's shell ignores
        // XFSZ, which stays so through exec: a write beyond the limit fails with an error instead
        // of killing the game.
        Run("prlimit", "--pid", process, "--fsize=0:");

        SaveAndAwaitNotice(window);
        var whileFull = Stored;
        Run("prlimit", "--pid", process, "--fsize=unlimited:");
        window.Close();

        Assert.Equal((0, ""), window.AwaitExit());
        Assert.Equal(_saved.Gems, whileFull.Gems);
        // With room again, closing must write a newer save.
        Assert.NotEqual(whileFull, Stored);
    }

    public void Dispose()
    {
        // The rights come back first, as files can't be deleted from a folder that is not
        // writable.
        Run("chmod", "-R", "u+w", _screen.DataFolder);
        _screen.Dispose();
    }

    private static void Run(string tool, params string[] arguments)
    {
        using var process = Process.Start(tool, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }

    private static void SaveAndAwaitNotice(RealWindow window)
    {
        // Losing focus makes the game save, and the notice is looked for once the window is back.
        window.Minimise();
        window.Restore();
        window.AwaitPicture(
            shot => shot.Shows(380, 360, Palette.Paper) && shot.Shows(900, 360, Palette.Paper), "a notice");
    }

    private RealWindow OpenGame()
    {
        var window = _screen.Open(Executable);
        window.AwaitPicture(shot => shot.Count(Palette.Paper) > 0, "the first frame");
        return window;
    }
}
