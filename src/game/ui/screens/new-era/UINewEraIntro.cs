namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>Introduces a new era.</summary>
public sealed class UINewEraIntro : Component
{
    public void Open(int era)
    {
    }
}
