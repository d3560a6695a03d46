using static Wagonway.Game.LevelConfig.NodeType;

namespace Wagonway.Game;

public sealed partial class Transport
{
    private readonly Dictionary<string, double> _cargoSnapshot = [];

    /// <summary>The game time at which the running or last trip began.</summary>
    public double LastTransportTimeStart { get; private set; }

    public double LastTransportTimeStop { get; private set; }

    private bool IsFrozen => IsLocked || IsAnyConnectedNodeLocked;

    /// <summary>Puts the vehicle back at the start, with whatever it carries.</summary>
    public override void ResetSimulationTimeTo(double oldGameTime, double newGameTime)
    {
        StandAt(From);
        LastTransportTimeStart = LastTransportTimeStop = newGameTime;
    }

    /// <summary>Arrives, unloads, or loads and departs: one of these in a step.</summary>
    public override double? Simulate(double gameTime, bool isSilent)
    {
        if (IsFrozen)
        {
            return null;
        }

        if (CurrentNode is { } node)
        {
            HandleStop(node, gameTime, isSilent);
        }
        else if (DestinationNode is null)
        {
            return null;
        }
        else if (LastTransportTimeStop <= gameTime)
        {
            StandAt(DestinationNode);
        }

        return DestinationNode is null ? gameTime : LastTransportTimeStop;
    }

    private void StandAt(Node? node) => (CurrentNode, DestinationNode) = (node, null);

    private void HandleStop(Node node, double gameTime, bool isSilent)
    {
        if (IsEmpty)
        {
            Load(node, gameTime);
            Depart(gameTime, isSilent);
            return;
        }

        switch (node.Config)
        {
            case { type: STATION }:
                UnloadAll(node, gameTime, isSilent);
                break;
            case { type: REFINERY, consumeResourceId: { } input } when Storage.Get(input) > 0:
                if (Unload(node, input, gameTime, isSilent) == 0 && !node.IsProducing(gameTime))
                {
                    // The refinery is full and cannot refine. Only taking its product away makes room; what it did
                    // not take goes back, and the station takes it all.
                    Load(node, gameTime);
                    Depart(gameTime, isSilent);
                }

                break;
            case { type: REFINERY or PRODUCTION }:
                // Nothing aboard is of use here. A load or a rebase can put any cargo at either end.
                Depart(gameTime, isSilent);
                break;
        }
    }

    private void Load(Node node, double gameTime)
    {
        string? resourceId = node.Config.type switch
        {
            STATION when OtherNode?.Config is { type: REFINERY } refinery => refinery.consumeResourceId,
            PRODUCTION or REFINERY => node.Config.produceResourceId,
            _ => null,
        };
        if (resourceId is null)
        {
            return;
        }

        double room = GetStorageCapacity().Eval(GetVariables(0)) - Storage.AmountSum;
        double amount = Math.Min(room, node.StoreHolding(resourceId).Get(resourceId));
        if (amount > 0)
        {
            node.ReduceAmountFromOutput(gameTime, resourceId, amount);
            Storage.Inc(gameTime, resourceId, amount);
        }
    }

    private void Depart(double gameTime, bool isSilent)
    {
        LastTransportTimeStart = gameTime;
        LastTransportTimeStop = gameTime + config.duration.EvalFinite(GetVariables(0));
        (CurrentNode, DestinationNode) = (null, OtherNode);
        if (!isSilent)
        {
            PlaySound("sfx_train_start");
        }
    }

    private void UnloadAll(Node node, double gameTime, bool isSilent)
    {
        _cargoSnapshot.Clear();
        Storage.ReadStorageContent(_cargoSnapshot);
        foreach (var (resourceId, amount) in _cargoSnapshot)
        {
            if (amount > 0)
            {
                Unload(node, resourceId, gameTime, isSilent);
            }
        }
    }

    /// <summary>Hands over as much of a resource as the node takes, and returns that amount.</summary>
    private double Unload(Node node, string resourceId, double gameTime, bool isSilent)
    {
        double accepted = node.CalcPossibleAmountToInput(CurrentMode, resourceId, Storage.Get(resourceId));
        if (accepted > 0)
        {
            node.PutAmountToInput(gameTime, CurrentMode, resourceId, accepted, isSilent);
            Storage.Inc(gameTime, resourceId, -accepted);
        }

        return Math.Max(accepted, 0);
    }
}
