namespace Wagonway.Host;

/// <summary>The sorts of <see cref="Wait"/>.</summary>
internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    Seconds,
    UnscaledSeconds,
    Condition,
    Routine,
    Steps,
}
