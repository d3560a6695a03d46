namespace Wagonway.Core;

public sealed partial class HVObjectRecycler
{
    /// <summary>Hands an entity back to the recycler and the group that it came from.</summary>
    public static void DepositObject(Entity o, bool rootRecyclerOnDeposit) =>
        PrepareMarker(o, rootRecyclerOnDeposit)?.Deposit();

    /// <summary>Hands an entity back after some seconds.</summary>
    public static void DepositObject(Entity o, float timeout, bool rootRecyclerOnDeposit) =>
        PrepareMarker(o, rootRecyclerOnDeposit)?.Deposit(timeout);

    /// <summary>Hands back every direct child.</summary>
    public static void DepositAllChilds(Entity o, bool rootRecyclerOnDeposit)
    {
        // A copy, because some children move under their recycler and others stay.
        foreach (var child in o.Children.ToArray())
        {
            if (child.Parent == o)
            {
                DepositObject(child, rootRecyclerOnDeposit);
            }
        }
    }

    /// <summary>Hands back every pooled entity of a subtree, at any depth, the root included.</summary>
    public static void DespositAllChilds(Entity o, bool rootRecyclerOnDeposit) =>
        o.SendDownwards(
            nameof(HVObjectRecyclerDepositMe.OnDepositAllChilds), rootRecyclerOnDeposit, includeInactive: true);

    /// <summary>Takes an entity into a group of this recycler, unless it is deposited already.</summary>
    public void DepositObject(string recycleGroup, Entity o, bool rootRecycler)
    {
        if (MarkerOf(o) is not { IsDeposited: false } marker)
        {
            return;
        }

        marker.IsDeposited = true;
        o.Send("OnDeposit", includeInactive: true);
        o.SetActive(false);
        GetQueueByGroup(recycleGroup).Enqueue(o);
        if (rootRecycler)
        {
            o.SetParent(Entity);
        }
    }

    private static HVObjectRecyclerDepositMe? PrepareMarker(Entity o, bool rootRecyclerOnDeposit)
    {
        var marker = MarkerOf(o);
        marker?.RootRecyclerOnDeposit = rootRecyclerOnDeposit;
        return marker;
    }

    private static HVObjectRecyclerDepositMe? MarkerOf(Entity o)
    {
        var marker = o.Get<HVObjectRecyclerDepositMe>();
        if (marker is null && o.IsAlive)
        {
            Log.Error($"{o} can't be deposited, because no recycler made it.");
        }

        return marker;
    }
}
