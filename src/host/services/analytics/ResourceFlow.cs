namespace Wagonway.Host;

/// <summary>Whether the player gained a resource or spent it.</summary>
public enum ResourceFlow
{
    Source,
    Sink,
}
