/*
 * Runs a small test program in real windows on a virtual screen, and judges it from outside: by
 * its pixels, exit code, console output, log and stored settings. The tests start it through
 * OpenTestCard, or launch it bare where it is expected to refuse. Since the program runs in a
 * process of its own, whatever it does takes effect in its own time, so the tests wait for a
 * picture or a log line before they go on. What was stored is read after the process has ended.
 */
namespace Wagonway.Desktop.Tests;

public sealed class RealWindowTests : IDisposable
{
    private const string Executable = "TestCard";
    /// <summary>
    /// Skipped when looking for sound, as the header has bytes other than zero even in a silent
    /// recording.
    /// </summary>
    private const int WaveHeaderSize = 128;

    private readonly VirtualScreen _screen = new();

    [Fact]
    public void A_quick_click_on_a_button_shows_on_the_screen_and_is_stored_when_the_window_closes()
    {
        var window = OpenTestCard();
        var first = window.Capture();
        Assert.Equal(("Wagonway", 1280, 720), (window.Title, first.Width, first.Height));
        Assert.True(first.Shows(100, 40, TestCard.Waiting));

        window.Click(100, 40);
        // Takes the pointer off the button, whose colour is compared next. This click must not
        // count, so one click is stored in the end.
        window.Click(600, 600);
        window.AwaitPicture(shot => shot.Shows(100, 40, TestCard.Clicked), "the button to change its colour");
        window.Close();

        Assert.Equal((0, ""), window.AwaitExit());
        // The plus is the focus gained at the start, the minus its loss as the window closes.
        Assert.Equal((1, "+-"), Stored());
    }

    [Fact]
    public void The_world_is_drawn_without_seams_while_it_is_dragged_zoomed_and_resized()
    {
        var window = OpenTestCard();
        Assert.True(window.Capture().Shows(640, 280, TestCard.Far));

        window.Drag(700, 500, 900, 600);
        // The drag goes 200 to the right and 100 down, which takes the middle of the window from
        // 640, 360 to 840, 460.
        window.AwaitPicture(shot => shot.Shows(840, 460, TestCard.Near), "the world to follow the drag");
        window.Scroll(840, 460, notches: -5);
        // The spot that showed Far at 640, 280 was dragged to 840, 380. Zoomed out around the
        // pointer, the world shrinks towards 840, 460 and leaves the floor there, while the point
        // near the pointer stays Near.
        var zoomed = window.AwaitPicture(shot => shot.Shows(840, 380, TestCard.Floor), "the view to zoom out");
        Assert.True(zoomed.Shows(836, 456, TestCard.Near));
        // A diagonal crosses each row and column from 100 to 699, so a seam between tiles in
        // either direction would show on it.
        Assert.All(Enumerable.Range(100, 600), i => Assert.True(zoomed.Shows(i, i, TestCard.Floor)));

        window.Resize(960, 540);
        // At three quarters of the size, the button's corner must lie between the first two
        // points. The third is the window's last pixel, which shows that the canvas fills it.
        window.AwaitPicture(
            shot => shot.Shows(145, 55, TestCard.Waiting) && shot.Shows(155, 65, TestCard.Floor)
                && shot.Shows(959, 539, TestCard.Floor),
            "the canvas to follow the window");
        window.Type("Escape");
        Assert.Equal((0, ""), window.AwaitExit());
    }

    [Theory]
    [InlineData("INT")]
    [InlineData("TERM")]
    public void Minimising_and_signals_lose_focus_and_restoring_regains_it(string signal)
    {
        var window = OpenTestCard();
        window.Minimise();
        // Without this wait the window could be restored before the game has noticed that it was
        // minimised.
        Patience.Until(() => Logged("Focus: False"), "the loss of focus");
        window.Restore();
        window.Click(100, 40);
        window.Click(600, 600);
        window.AwaitPicture(shot => shot.Shows(100, 40, TestCard.Clicked), "the game to play on");

        window.Signal(signal);

        Assert.Equal((0, ""), window.AwaitExit());
        // The first minus comes from minimising, the second from the signal, which therefore ends
        // the game by the same orderly way as closing.
        Assert.Equal((1, "+-+-"), Stored());
    }

    [Fact]
    public void A_capture_is_a_PNG_of_what_the_resized_window_shows()
    {
        var window = OpenTestCard();
        window.Resize(960, 540);
        // This picture is what the capture is compared with, so it must be taken once the new size
        // has been drawn and before the key ends the game.
        var seen = window.AwaitPicture(
            shot => shot.Shows(480, 270, TestCard.Near) && shot.Shows(155, 65, TestCard.Floor), "the new size");

        window.Type("p");

        Assert.Equal((0, ""), window.AwaitExit());
        var saved = Screenshot.Load(Path.Combine(_screen.DataFolder, TestCard.CaptureFile));
        Assert.Equal((960, 540), (saved.Width, saved.Height));

        // Below the button, whose highlight comes and goes, only the system's pointer may differ.
        var pixels = Enumerable.Range(0, 960 * 540).Select(i => (X: i % 960, Y: i / 960)).Where(at => at.Y > 65);
        // Rows 66 to 539 are compared, and up to 1024 pixels may differ, the area of a pointer of
        // 32 by 32.
        Assert.InRange(pixels.Count(at => !saved.Shows(at.X, at.Y, seen[at.X, at.Y])), 0, 32 * 32);
    }

    [Fact]
    public void A_sound_reaches_the_sound_device()
    {
        string folder = Directory.CreateDirectory(_screen.DataFolder).FullName;
        var (recording, settings) = (Path.Combine(folder, "heard.wav"), Path.Combine(folder, "sound.conf"));
        // The wave driver writes to a file what a device would play. Without dither, silence is
        // all zeros, so any other byte is sound.
        File.WriteAllText(settings, $"drivers=wave\ndither=false\n[wave]\nfile={recording}\n");
        _screen.Variables["ALSOFT_CONF"] = settings;
        var window = OpenTestCard();
        Assert.False(HasSounded());

        window.Click(100, 40);

        Patience.Until(HasSounded, "the button's sound");
        window.Close();
        Assert.Equal((0, ""), window.AwaitExit());

        bool HasSounded() => File.ReadAllBytes(recording).Skip(WaveHeaderSize).Any(sample => sample != 0);
    }

    [Theory]
    [InlineData("alsa", "the sound drivers said: ALSA lib pcm.c")]
    [InlineData("none_such", "the sound drivers said nothing more. It was told to try only these backends")]
    public void Without_a_sound_device_the_log_says_what_failed_and_the_game_plays_silent(string backends, string told)
    {
        (_screen.Variables["ALSOFT_DRIVERS"], _screen.Variables["ALSA_CONFIG_PATH"]) = (backends, "/dev/null");

        var window = OpenTestCard();
        window.Close();

        Assert.Equal((0, ""), window.AwaitExit());
        // Exactly one line may speak of it; a second would fail here too.
        string line = Assert.Single(_screen.ReadLog().Split('\n'), line => line.Contains("no sound device"));
        Assert.Contains($"the game plays silent: OpenAL could open no playback device, and {told}", line);
    }

    [Fact]
    public void The_debug_mode_is_off_unless_it_is_asked_for()
    {
        var plain = OpenTestCard();
        plain.Close();
        plain.AwaitExit();
        // Checked before the second start, which writes to the same data folder's log.
        Assert.False(Logged("Debug: True"));

        OpenTestCard("--debug");
        Assert.True(Logged("Debug: True"));
    }

    [Fact]
    public void A_second_instance_on_the_same_folder_is_turned_away()
    {
        var first = OpenTestCard();

        AssertRefusesToStart(_screen, "already running");

        Assert.False(first.Process.HasExited);
    }

    [Fact]
    public void A_refusal_is_also_shown_in_a_message_box_after_its_console_line()
    {
        var first = OpenTestCard();
        // The message box is found by the same title as the game's window, so it can be told apart
        // just by what was there before.
        var windows = _screen.FindWindows(first.Title);
        _screen.Variables[VirtualScreen.NoMessageBoxes] = "";

        var second = _screen.Launch(Executable);

        // Reads a single line, as reading to the end would block for as long as the box keeps the
        // process alive.
        Assert.Contains("already running", second.StandardError.ReadLine());
        string? box = null;
        Patience.Until(() => (box = NewWindows().FirstOrDefault()) is not null, "the message box");
        Assert.False(second.HasExited);
        _screen.CloseWindow(box!);
        Assert.True(second.WaitForExit(Patience.Limit));
        // The first line has been read already, so empty here means that nothing followed it.
        Assert.Equal((1, ""), (second.ExitCode, second.StandardError.ReadToEnd()));
        Assert.False(first.Process.HasExited);

        IEnumerable<string> NewWindows() => _screen.FindWindows(first.Title).Except(windows);
    }

    [Theory]
    [InlineData("INT", 2)]
    [InlineData("TERM", 15)]
    [InlineData("HUP", 1)]
    public void A_message_box_gives_way_to_a_signal_which_ends_the_process_as_its_own(string signal, int number)
    {
        var first = OpenTestCard();
        var windows = _screen.FindWindows(first.Title);
        _screen.Variables[VirtualScreen.NoMessageBoxes] = "";
        var second = _screen.Launch(Executable);
        Patience.Until(() => BoxIsShown(), "the message box");

        VirtualScreen.Signal(second, signal);

        // Killed by a signal, a child process reports 128 and the signal's number.
        Assert.True(second.WaitForExit(Patience.Limit));
        // For example 130 for INT and 143 for TERM. A process that caught the signal and left by
        // itself would report a code of its own choice.
        Assert.Equal(128 + number, second.ExitCode);
        Patience.Until(() => !BoxIsShown(), "the message box to go with its process");
        Assert.False(first.Process.HasExited);

        bool BoxIsShown() => _screen.FindWindows(first.Title).Except(windows).Any();
    }

    [Fact]
    public void A_machine_without_OpenGL_or_without_a_display_is_told_so_in_one_line()
    {
        using var plain = new VirtualScreen(hasOpenGl: false);
        AssertRefusesToStart(plain, "OpenGL");

        plain.Variables["DISPLAY"] = "";
        AssertRefusesToStart(plain, "no display");
    }

    public void Dispose() => _screen.Dispose();

    /// <summary>
    /// Returns once the first frame is on the screen, so that clicks and keys don't arrive before
    /// the game can take them.
    /// </summary>
    private RealWindow OpenTestCard(params string[] arguments)
    {
        var window = _screen.Open(Executable, arguments);
        window.AwaitPicture(shot => shot.Shows(640, 360, TestCard.Near), "the first frame");
        return window;
    }

    private static void AssertRefusesToStart(VirtualScreen screen, string reason)
    {
        var process = screen.Launch(Executable);
        Assert.True(process.WaitForExit(Patience.Limit));
        Assert.Equal(1, process.ExitCode);
        // Splitting and asking for a single line makes a stack trace after the reason fail the
        // test.
        Assert.Contains(reason, Assert.Single(process.StandardError.ReadToEnd().TrimEnd().Split('\n')));
    }

    private bool Logged(string text) => _screen.ReadLog().Contains(text);

    /// <summary>
    /// Opens the data folder as the game does. Call it after the game has exited, as a folder
    /// serves one instance at a time.
    /// </summary>
    private (int Clicks, string FocusChanges) Stored()
    {
        using var folder = DataFolder.Open(_screen.DataFolder);
        using var stage = new Stage(folder.Configure(new StageOptions()));
        return (stage.Settings.GetInt(TestCard.ClicksKey), stage.Settings.GetString(TestCard.FocusKey));
    }
}
