namespace Wagonway.Host;

/// <summary>The times of a stage in seconds. Totals are doubles, because the game may stay open for days.</summary>
public sealed class Clock
{
    private const float Smoothing = 0.2f;

    // Frame times are floats: sixty frames of a sixtieth must still count as one second.
    private const double Tolerance = 1e-5;

    private readonly TimeProvider _time;
    private readonly long _startedAt;

    internal Clock(TimeProvider time)
    {
        _time = time;
        _startedAt = time.GetTimestamp();
    }

    /// <summary>The number of the present frame; the first is 1.</summary>
    public int FrameNumber { get; private set; }

    public float TimeScale { get; set; } = 1;

    /// <summary>The sum of the scaled frame times.</summary>
    public double Time { get; private set; }

    public float FrameTime { get; private set; }

    /// <summary>A running average of <see cref="FrameTime"/>, which evens out jitter and loses no time.</summary>
    public float SmoothFrameTime { get; private set; }

    public double UnscaledTime { get; private set; }

    public float UnscaledFrameTime { get; private set; }

    /// <summary>The time since the stage was made. Unlike the others it moves during a frame.</summary>
    public double RealTime => _time.GetElapsedTime(_startedAt).TotalSeconds;

    internal static bool HasReached(double now, double dueTime) => now + Tolerance >= dueTime;

    internal void Advance(float seconds)
    {
        FrameNumber++;
        UnscaledFrameTime = seconds;
        UnscaledTime += seconds;
        FrameTime = seconds * TimeScale;
        Time += FrameTime;
        SmoothFrameTime = FrameNumber == 1 ? FrameTime : float.Lerp(SmoothFrameTime, FrameTime, Smoothing);
    }
}
