namespace Wagonway.Host;

/// <summary>Fades, disables or lets the pointer through an element together with all its descendants.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the controls inside can be used.</summary>
    public bool Interactable { get; set; } = true;

    public bool CatchesPointer { get; set; } = true;
}
