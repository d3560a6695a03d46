namespace Wagonway.Host;

/// <summary>How far a promise has come.</summary>
public enum PromiseState
{
    Pending,
    Resolved,
    Rejected,
}
