namespace Wagonway.Host;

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
