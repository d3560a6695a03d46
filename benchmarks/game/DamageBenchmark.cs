/*
 * Runs one damage trial for each seed, shared out over three levels, and counts the outcomes by
 * kind. Faults are printed as they occur, but the figures come only after the last trial.
 */
namespace Wagonway.Benchmarks;

/// <summary>Damaged configurations, maps and saves. <c>DAMAGE_SEED</c> and <c>DAMAGES</c> choose another run.</summary>
internal sealed class DamageBenchmark : IBenchmark
{
    private static readonly TimeSpan LongestTrial = TimeSpan.FromSeconds(30);

    public IEnumerable<Figure> Run()
    {
        DamageTrial[] trials = [new("level0"), new("level1"), new("level2")];
        List<DamageOutcome> outcomes = [];
        foreach (int seed in Enumerable.Range(Setting.Number("DAMAGE_SEED", 1), Setting.Number("DAMAGES", 1000)))
        {
            // A hanging trial never returns to this loop, so a timer on another thread ends the
            // whole process and names the seed. Each seed gets a new timer, and so its own 30
            // seconds.
            using var watchdog = new Timer(
                _ => Environment.FailFast($"The game hangs on seed {seed}."), null, LongestTrial, LongestTrial);
            // The seed alone picks the level, so a single seed repeats its trial: seed 7 goes to 7
            // % 3 = 1, level1.
            outcomes.Add(trials[seed % trials.Length].Run(seed));
            if (outcomes[^1].Fault is { } fault)
            {
                Console.WriteLine(fault);
            }
        }

        foreach (var kind in outcomes.GroupBy(outcome => outcome.Kind).OrderBy(kind => kind.Key))
        {
            yield return new($"Damaged: {kind.Key} ({kind.Count(outcome => outcome.WasTold)} told)", kind.Count(), "");
        }

        yield return new("Faults", outcomes.Count(outcome => outcome.Fault is not null), "", Most: 0);
    }
}
