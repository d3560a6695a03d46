namespace Wagonway.Game;

// PENDING: all behaviour. OnActivate, OnDeactivate and OnUIEventInWorldVisible are left free for this half.
public abstract partial class UpgradeAndLockable
{
    public Entity? InWorldUI { get; private set; }

    public UIRoot? InWorldUIRoot { get; private set; }

    public void ResetInWorldUI()
    {
    }

    public abstract void RefreshUI();

    public virtual void RefreshUILocked()
    {
    }

    public void SpawnPFX(string pfx)
    {
    }

    public void SpawnUIPFX(string pfx)
    {
    }

    public void SpawnUIFloatingNumber(string resourceId, double amount)
    {
    }
}
