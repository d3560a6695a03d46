namespace Wagonway.Core;

/// <summary>A note on an entity for whoever works on the scene.</summary>
public sealed class HVNote : Component
{
    public string Text { get; set; } = "";
}
