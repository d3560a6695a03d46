namespace Wagonway.Core;

/// <summary>Widens a dependency lookup that passes its entity by a list of further entities.</summary>
public sealed class HVDIContainer : Component
{
    public List<Entity?>? References { get; set; }
}
