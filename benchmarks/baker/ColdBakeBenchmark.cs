using System.Diagnostics;

namespace Wagonway.Benchmarks;

/// <summary>A bake of the whole game with nothing in the cache, and the next one, which finds it all there.</summary>
internal sealed class ColdBakeBenchmark : IBenchmark
{
    public IEnumerable<Figure> Run()
    {
        using var folder = new TemporaryFolder();
        yield return new("cold bake", Measure.Once(() => Bake(folder.Path)) / 1000, "s", Most: 60);
        yield return new("bake with nothing changed", Measure.Once(() => Bake(folder.Path)) / 1000, "s");
    }

    // The baker's build output lies beside this project's, and bench.sh runs in the repository's root.
    private static void Bake(string folder)
    {
        string baker = Path.Combine(AppContext.BaseDirectory, "../../Wagonway.Baker/release/Wagonway.Baker");
        string[] arguments = ["bake", "--cache", Path.Combine(folder, "cache"), "--output", Path.Combine(folder, "out")];
        using var process = Process.Start(new ProcessStartInfo(baker, arguments) { RedirectStandardOutput = true })!;
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException("The bake failed.");
        }
    }
}
