using System.Diagnostics;

namespace Wagonway.Benchmarks;

/// <summary>Waking in the largest region after three days, until the window shows the idle earnings.</summary>
internal sealed class ReturnBenchmark : WindowBenchmark
{
    protected override IEnumerable<Figure?> Script() => UntilSimulating().Concat(Return());

    private static IEnumerable<Figure?> Return()
    {
        Global.Instance.GameTime.UnixTimeLastSave -= TimeSpan.FromDays(3).TotalSeconds;
        var watch = Stopwatch.StartNew();
        Stage.Current.SetFocus(true);
        do
        {
            yield return NextFrame;
        }
        while (!Global.Instance.UIIdleCash.Entity.IsActive && watch.Elapsed < Patience.Limit);

        yield return new("three days away", watch.Elapsed.TotalMilliseconds, "ms", Most: 500);
    }
}
