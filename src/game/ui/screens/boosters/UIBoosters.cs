namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>The boosters panel.</summary>
public sealed class UIBoosters : Component
{
    public Boosters? WatchedBoosters { get; set; }

    public void DoTimeWarp()
    {
    }

    public void UpdateUIButtonBoosters()
    {
    }
}
