/*
 * Checks which sounds are started and how loud they are, by way of a recording output that the
 * stage's Audio plays into. The constructor registers three short clips under Sounds/, and the
 * tests then play them by bare name. Time passes only when a test steps or runs the stage.
 */
namespace Wagonway.Host.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly RecordingAudioOutput _output = new();
    private readonly TestStage _stage;

    public AudioTests()
    {
        _stage = new TestStage(options => options with { AudioOutput = _output });
        foreach (string name in new[] { "whistle", "music_day", "music_night" })
        {
            // 400 bytes of 16-bit mono sound at 100 samples a second last 2 seconds, a length the
            // departure test counts on.
            _stage.Stage.Content.Register($"Sounds/{name}", new SoundClip(name, new byte[400], 100, Channels: 1));
        }
    }

    private Audio Audio => _stage.Stage.Audio;

    [Fact]
    public void Twenty_departures_are_no_din()
    {
        Audio.Define(new SoundGroup("departure") { Clip = "whistle", VoiceLimit = 2, MinimumGap = 0.5f });

        // A round comes every 0.3 seconds. At 0.3 the gap of 0.5 forbids a sound, and at 0.6 a
        // second voice starts. From 0.9 to 1.8 both voices are busy, until the first ends at 2.0
        // and the round at 2.1 is heard.
        Assert.Equal([1, 0, 1, 0, 0, 0, 0, 1], Enumerable.Range(0, 8).Select(_ => DepartTwentyAndWait()));

        int DepartTwentyAndWait()
        {
            int heard = Enumerable.Range(0, 20).Count(_ => Audio.Play("departure"));
            _stage.Step(frameTime: 0.3f);
            return heard;
        }
    }

    [Fact]
    public void Music_loops_is_not_restarted_and_gives_way_to_other_music()
    {
        Audio.Play("music_day");
        _stage.Run(5);
        Audio.Play("music_day");
        Audio.Play("music_night");

        Assert.Equal(["music_day", "music_night"], _output.PlayedNames);
        Assert.Equal([false, true], _output.Voices.Select(voice => voice.IsPlaying));
    }

    [Fact]
    public void Mixer_and_mute_reach_what_is_already_playing()
    {
        Audio.Play("music_day");
        Audio.Play("whistle", volume: 0.5f);

        Audio.Mixer.Set("volMusic", -60);
        Audio.Mixer.Set("volSfx", -20);
        // -20 decibels are a factor of 0.1, which makes 0.5 into 0.05. -60 would be 0.001 and
        // survive the rounding, so the 0 shows that this setting means silence.
        Assert.Equal([0, 0.05], Volumes());

        Audio.Mixer.Set("volMusic", 0);
        Audio.IsMuted = true;
        Assert.Equal([0, 0], Volumes());

        Audio.IsMuted = false;
        Assert.Equal([1, 0.05], Volumes());

        IEnumerable<double> Volumes() => _output.Voices.Select(voice => Math.Round(voice.Volume, 3));
    }

    [Fact]
    public void A_missing_sound_is_reported_once()
    {
        // The first call returns false, so || goes on to the second and the sound really is asked
        // for twice.
        Assert.False(Audio.Play("absent") || Audio.Play("absent"));

        Assert.Single(_stage.Problems);
    }

    public void Dispose() => _stage.Dispose();
}
