namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>Tells the player what is lacking.</summary>
public sealed class UIMissingCurrency : Component
{
    public void Open(string resourceId, double currentAmount, double requiredAmount)
    {
    }
}
