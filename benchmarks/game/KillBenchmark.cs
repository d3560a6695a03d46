/*
 * Has KillTrial kill the game on four screens, then sums up the outcomes: kills by moment, faults,
 * unsaved play and lost purchases. Only the last three have targets.
 */
namespace Wagonway.Benchmarks;

/// <summary>The real game, killed a hundred times. <c>KILL_SEED</c> and <c>KILLS</c> choose another run.</summary>
internal sealed class KillBenchmark : IBenchmark
{
    public IEnumerable<Figure> Run()
    {
        var outcomes = KillTrial.Run(Setting.Number("KILL_SEED", 1), Setting.Number("KILLS", 100), screens: 4);
        foreach (var kills in outcomes.GroupBy(outcome => outcome.Moment).OrderBy(kills => kills.Key))
        {
            // Part of the group and not an addition to it: 5 saved among 12 kills reads "(5 after
            // a save)" with the value 12.
            int saved = kills.Count(kill => kill.HasSaved);
            yield return new($"Kills: {kills.Key} ({saved} after a save)", kills.Count(), "");
        }

        // One kill can bring several faults, so their number may exceed that of the kills.
        List<string> faults = [.. outcomes.SelectMany(outcome => outcome.Faults)];
        faults.ForEach(Console.WriteLine);
        yield return new("Faults", faults.Count, "", Most: 0);
        yield return new("Longest play since the last save", outcomes.Max(kill => kill.SecondsUnsaved), "s", Most: 10);
        yield return new("Purchases a second or more before a kill", outcomes.Sum(kill => kill.PurchasesDue), "");
        yield return new("Purchases lost", outcomes.Sum(kill => kill.PurchasesLost), "", Most: 0);
    }
}
