/*
 * Lets Monkey play random inputs and reports the faults it met and what it reached; a fault or
 * anything left unreached misses a target.
 */
namespace Wagonway.Benchmarks;

/// <summary>The full run of random inputs. <c>MONKEY_SEED</c> and <c>MONKEY_INPUTS</c> choose another.</summary>
internal sealed class MonkeyBenchmark : IBenchmark
{
    public IEnumerable<Figure> Run()
    {
        var report = Monkey.Play(Setting.Number("MONKEY_SEED", 1), Setting.Number("MONKEY_INPUTS", 100_000));
        Console.WriteLine($"  Reached: {string.Join(", ", report.Reached)}");
        // The figures carry only counts, so the names must be printed here to show what was
        // missed.
        report.Missed.ForEach(missed => Console.WriteLine($"  Missed: {missed}"));
        report.Faults.ForEach(Console.WriteLine);
        yield return new("Random inputs", report.Inputs, "");
        yield return new("Faults", report.Faults.Count, "", Most: 0);
        yield return new("Screens, tutorial steps and eras reached", report.Reached.Count, "");
        yield return new("Screens, tutorial steps and eras missed", report.Missed.Count, "", Most: 0);
    }
}
