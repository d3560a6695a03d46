namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>The settings screen.</summary>
public sealed class UISettings : Component
{
    public void Init()
    {
    }

    public void WipeAll()
    {
    }
}
