/*
 * Plays the game twice on one prepared save, each time with the sound driver writing to a
 * recording of its own. A rehearsal without a window supplies the save and the places of the
 * buttons, so it has to come first. Silence is judged by the recording growing while its bytes
 * stay zero.
 */
using Wagonway.Game;

namespace Wagonway.Desktop.Tests;

/// <summary>Works the settings in the real game, and listens to what reaches the sound device.</summary>
public sealed class SoundSettingsTests : IDisposable
{
    private const int WaveHeaderSize = 128;

    // At least a second, in whichever format the device is opened.
    private const int LongSilence = 400_000;

    private readonly VirtualScreen _screen = new();
    private readonly Dictionary<string, Rect> _places = [];
    /// <summary>
    /// The recording of the current run, set by OpenSettings before the game starts.
    /// </summary>
    private string _recording = "";

    [Fact]
    public void With_music_and_sounds_off_nothing_is_heard_also_after_a_restart()
    {
        PrepareSaveAndFindButtons();
        var window = OpenSettings("first");
        Patience.Until(() => IsAudible(Heard()), "the music");

        Click(window, "music");
        Click(window, "sfx");
        // The music from before stays in the file, so just its last 400,000 bytes are judged.
        Patience.Until(
            () => Heard() is { Length: > LongSilence } heard && !IsAudible(heard[^LongSilence..]), "silence");
        window.Close();
        Assert.Equal((0, ""), window.AwaitExit());

        window = OpenSettings("second");
        Click(window, "notifications");
        // The recording must grow by a long stretch after the click, or its sound might not have
        // reached the file yet when silence is checked.
        int sinceClick = Heard().Length;
        Patience.Until(() => Heard().Length > sinceClick + LongSilence, "the recording to go on");
        Assert.False(IsAudible(Heard()));

        Click(window, "sfx");
        Click(window, "notifications");
        // The music is still off, so what is heard now comes from the buttons.
        Patience.Until(() => IsAudible(Heard()), "the click of a button");
    }

    public void Dispose() => _screen.Dispose();

    private static bool IsAudible(byte[] samples) => samples.AsSpan().ContainsAnyExcept((byte)0);

    private byte[] Heard() => [.. File.ReadAllBytes(_recording).Skip(WaveHeaderSize)];

    // A run without a window gets the player past the tutorial, and tells where the buttons are.
    private void PrepareSaveAndFindButtons()
    {
        MemorySettingsStore saved;
        using (var game = TestGame.Playing(TestContent.Shipped(), tutorialFinished: false))
        {
            game.SkipTutorial();
            game.Ui.Click("button_settings");
            // Gives the settings time to open before the places of their buttons are read.
            game.Run(0.5);
            _places["open"] = game.Ui.Find("button_settings").Require<AnchoredRect>().ScreenRect;
            foreach (string name in (string[])["music", "sfx", "notifications"])
            {
                _places[name] = game.Ui.Find($"{name}/button_green").Require<AnchoredRect>().ScreenRect;
            }

            game.Restart();
            saved = game.Store.Snapshot();
        }

        saved.WriteTo(_screen.DataFolder);
    }

    private RealWindow OpenSettings(string run)
    {
        string settings = Path.Combine(_screen.DataFolder, "sound.conf");
        _recording = Path.Combine(_screen.DataFolder, run + ".wav");
        // With dither off, silence is written as zeros, on which IsAudible relies.
        File.WriteAllText(settings, $"drivers=wave\ndither=false\n[wave]\nfile={_recording}\n");
        _screen.Variables["ALSOFT_CONF"] = settings;

        var window = _screen.Open("Wagonway");
        window.AwaitPicture(shot => shot.Count(Palette.Paper) > 5_000, "the HUD");
        Click(window, "open");
        window.AwaitPicture(shot => shot.Count(Theme.Sand) > 100_000, "the settings");
        return window;
    }

    /// <summary>
    /// The game's rectangles count upwards from the bottom and the window's clicks downwards from
    /// the top: in a window 720 high, a centre at 700 is clicked at 20.
    /// </summary>
    private void Click(RealWindow window, string place) =>
        window.Click((int)_places[place].Center.X, window.Capture().Height - (int)_places[place].Center.Y);
}
