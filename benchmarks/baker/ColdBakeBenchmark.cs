using System.Diagnostics;

namespace Wagonway.Benchmarks;

/// <summary>A bake of the whole game with nothing in the cache, and the next one, which finds it all there.</summary>
internal sealed class ColdBakeBenchmark : IBenchmark
{
    // From the repository's root, where bench.sh runs.
    private const string Baker = "artifacts/bin/Wagonway.Baker/release/Wagonway.Baker";

    public IEnumerable<Figure> Run()
    {
        using var folder = new TemporaryFolder();
        yield return new("cold bake", Measure.Once(() => Bake(folder.Path)) / 1000, "s", Most: 60);
        yield return new("bake with nothing changed", Measure.Once(() => Bake(folder.Path)) / 1000, "s");
    }

    private static void Bake(string folder)
    {
        string[] arguments =
            ["bake", "--cache", Path.Combine(folder, "cache"), "--output", Path.Combine(folder, "out")];
        using var process = Process.Start(new ProcessStartInfo(Baker, arguments) { RedirectStandardOutput = true })!;
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException("The bake failed.");
        }
    }
}
