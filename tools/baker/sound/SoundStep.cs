/*
 * Plans one job per score, listing the shared instruments file beside the score itself; the
 * rendering waits for the job's callback, where Synthesiser makes the samples and WaveFile writes
 * them out under the score's own file name.
 */
namespace Wagonway.Baker;

/// <summary>Synthesises every score into a sound of the same name.</summary>
public sealed class SoundStep : IBakeStep
{
    private const string Instruments = "Sounds/instruments.txt";

    public static float[] Render(ContentFolder content, string score) =>
        Synthesiser.Render(ScoreReader.Read(content.FullPath(Instruments), content.FullPath(score)));

    public IEnumerable<BakeJob> Plan(ContentFolder content) =>
        from score in content.Files("Sounds", "*.score")
        let name = Path.GetFileNameWithoutExtension(score)
        select new BakeJob($"sound-{name}", [Instruments, score], ["sound"], output =>
        {
            using var file = output.Create($"Sounds/{name}.wav");
            WaveFile.Write(file, Render(content, score));
        });
}
