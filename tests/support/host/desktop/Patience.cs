/*
 * Polls a condition until it holds, or throws once the limit has passed.
 */
using System.Diagnostics;

namespace Wagonway.Testing;

/// <summary>Waits for other processes, generously enough for a busy machine.</summary>
public static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    public static void Until(Func<bool> condition, string awaited)
    {
        var watch = Stopwatch.StartNew();
        // The condition is tested before the time, so one that already holds returns without a
        // pause.
        while (!condition())
        {
            if (watch.Elapsed > Limit)
            {
                throw new TimeoutException($"Waited in vain for {awaited}.");
            }

            Thread.Sleep(50);
        }
    }
}
