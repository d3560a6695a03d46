namespace Wagonway.Host;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double duration = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait NextFrame => default;

    /// <summary>Until the after-frame callbacks have run, in this frame if they are still to come.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal double Duration { get; }

    internal object? Subject { get; }

    public static Wait Seconds(double seconds) => new(WaitKind.Seconds, seconds);

    public static Wait UnscaledSeconds(double seconds) => new(WaitKind.UnscaledSeconds, seconds);

    /// <summary>Until a condition holds. It is tested once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Until another routine has ended or been stopped.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, subject: routine);

    /// <summary>Runs further steps as a part of the waiting routine, without losing a frame at either end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);
}
