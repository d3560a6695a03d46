/*
 * Renders short scores from a temporary folder and checks the samples or the fault. Render writes
 * the instrument file and the score before it calls SoundStep, and xUnit creates an instance for
 * each case, so no case sees another's files.
 */
namespace Wagonway.Baker.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("wagonway-");

    [Fact]
    public void A_note_has_its_pitch_and_peak_and_ends_without_a_click()
    {
        float[] samples = Render("peak 0.5\nvoice sine 3 at 0\nA4:0.9");

        // Each rise through zero is one cycle, so A4, at 440 Hz, gives 440 of them in a second,
        // with one to spare either way.
        Assert.InRange(samples.Zip(samples.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0), 439, 441);
        Assert.Equal(0.5, samples.Max(MathF.Abs), precision: 4);
        Assert.All(samples[..2].Concat(samples[^20..]), sample => Assert.InRange(sample, -0.005, 0.005));
    }

    [Fact]
    public void What_rings_past_the_end_of_a_loop_is_heard_at_its_start()
    {
        float[] samples = Render("tempo 120\nloop 4\nvoice sine 1 at 3\nF#2:2");

        // At 120 beats a minute, 4 beats last 2 seconds. The note starts at beat 3 and lasts 2, so
        // its second half must wrap round to the start.
        Assert.Equal(2 * WaveFile.SampleRate, samples.Length);
        Assert.True(samples[..1000].Max() > 0.3);
        Assert.InRange(samples[0] - samples[^1], -0.01, 0.01);
    }

    [Theory]
    [InlineData("# comment\nvoice tuba 1 at 0", "no instrument 'tuba'")]
    [InlineData("voice sine 1 at 0\nC4 H4", "'H4' is not a pitch")]
    [InlineData("tempo 90\npeak 1.5", "the peak must lie between 0 and 1")]
    public void A_fault_names_its_line(string score, string problem) =>
        Assert.EndsWith(
            $"test.score(2): error BAKE: {problem}", Assert.Throws<BakeException>(() => Render(score)).Message);

    public void Dispose() => _folder.Delete(recursive: true);

    private float[] Render(string score)
    {
        string sounds = _folder.CreateSubdirectory("Sounds").FullName;
        File.WriteAllText(Path.Combine(sounds, "instruments.txt"), "instrument sine release=0.1 1:1");
        File.WriteAllText(Path.Combine(sounds, "test.score"), score);
        return SoundStep.Render(new ContentFolder(_folder.FullName), "Sounds/test.score");
    }
}
