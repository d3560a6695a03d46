using System.Diagnostics;

namespace Wagonway.Desktop;

/// <summary>Sleeps away what is left of a frame, because not every driver waits for the display.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private TimeSpan _due;

    public void Wait(double framesPerSecond)
    {
        var now = _watch.Elapsed;
        _due += TimeSpan.FromSeconds(1 / framesPerSecond);
        if (_due > now)
        {
            Thread.Sleep(_due - now);
        }
        else
        {
            _due = now;
        }
    }
}
