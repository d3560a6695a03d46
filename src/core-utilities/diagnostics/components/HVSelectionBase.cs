namespace Wagonway.Core;

/// <summary>Marks the entity that stands for its whole subtree when one of its parts is picked.</summary>
public sealed class HVSelectionBase : Component;
