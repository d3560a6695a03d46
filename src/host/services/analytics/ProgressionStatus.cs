namespace Wagonway.Host;

/// <summary>What happened to a stretch of the game that analytics follows.</summary>
public enum ProgressionStatus
{
    Start,
    Complete,
}
