namespace Wagonway.Core;

/// <summary>Marks a pooled entity with where it came from, so that anyone can hand it back.</summary>
public sealed class HVObjectRecyclerDepositMe : Component
{
    public HVObjectRecycler? Recycler { get; set; }

    public string RecyclerGroup { get; set; } = "";

    /// <summary>Whether a deposit through this marker moves the entity under the recycler.</summary>
    public bool RootRecyclerOnDeposit { get; set; }

    public bool IsDeposited { get; set; }

    /// <summary>Hands the entity back, unless its recycler is gone.</summary>
    public void Deposit()
    {
        if (Recycler.Exists())
        {
            Recycler.DepositObject(RecyclerGroup, Entity, RootRecyclerOnDeposit);
        }
    }

    /// <summary>Hands the entity back after some seconds. This can't be cancelled.</summary>
    public void Deposit(float timeout) => CallAfter(timeout, Deposit);

    /// <summary>Answers the message of <see cref="HVObjectRecycler.DespositAllChilds"/>.</summary>
    public void OnDepositAllChilds(bool rootRecyclerOnDeposit)
    {
        RootRecyclerOnDeposit = rootRecyclerOnDeposit;
        Deposit();
    }
}
