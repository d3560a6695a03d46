namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>Decides when to ask for feedback.</summary>
public sealed class Feedback : Component
{
    public void Init()
    {
    }
}
