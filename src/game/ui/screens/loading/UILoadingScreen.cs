namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>Covers a re-simulation.</summary>
public sealed class UILoadingScreen : Component
{
    public bool Visible
    {
        get => Entity.IsActiveSelf;
        set => Entity.SetActive(value);
    }

    public float Progress { get; set; }
}
