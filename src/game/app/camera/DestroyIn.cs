namespace Wagonway.Game;

/// <summary>Removes an effect some seconds after its activation: back to its pool, or else for good.</summary>
public sealed class DestroyIn : Component
{
    public float Timeout { get; set; }

    protected override void OnActivate() => CallAfter(Timeout, Remove);

    // A timer left running would cut short the entity's next use.
    protected override void OnDeactivate() => CancelAllCalls();

    private void Remove()
    {
        if (Entity.Get<HVObjectRecyclerDepositMe>() is null)
        {
            Entity.Destroy();
        }
        else
        {
            HVObjectRecycler.DepositObject(Entity, rootRecyclerOnDeposit: false);
        }
    }
}
