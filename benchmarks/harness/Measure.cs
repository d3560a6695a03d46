using System.Diagnostics;

namespace Wagonway.Benchmarks;

internal static class Measure
{
    private static readonly TimeSpan WarmUpTime = TimeSpan.FromMilliseconds(500);

    /// <summary>The median time of one call, once the runtime has had time to optimise it.</summary>
    public static double Milliseconds(Action action, int runs = 101)
    {
        WarmUp(action);
        return Percentile([.. Enumerable.Range(0, runs).Select(_ => Once(action))], 50);
    }

    /// <summary>The time of a single call in milliseconds, for work that can't be repeated as it is.</summary>
    public static double Once(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The mean number of bytes that one call allocates.</summary>
    public static double AllocatedBytes(Action action, int runs = 1000)
    {
        WarmUp(action);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < runs; i++)
        {
            action();
        }

        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / runs;
    }

    public static double Percentile(IReadOnlyCollection<double> samples, double percent) =>
        samples.Order().ElementAt((int)Math.Round((samples.Count - 1) * percent / 100));

    private static void WarmUp(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        do
        {
            action();
        }
        while (Stopwatch.GetElapsedTime(start) < WarmUpTime);
    }
}
