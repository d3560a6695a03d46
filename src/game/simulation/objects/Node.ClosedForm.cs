using static Wagonway.Game.LevelConfig.NodeType;

namespace Wagonway.Game;

public sealed partial class Node
{
    /// <summary>The closed form has no moments; its changes are all booked at this time.</summary>
    private const double Timeless = 0;

    public bool IsTransportTooSmall => NearestTransport?.IdealTransportPerSec < IdealProductionPerSec;

    public override string? GetConsumeResource() => Config?.consumeResourceId;

    public override string? GetProduceResource() => Config?.produceResourceId;

    /// <summary>Produces at the node's rate, whatever its capacity, and sends off what its line can carry.</summary>
    public override void NewReSimulate(double duration)
    {
        var (consumed, produced) = Yield(duration, InputStorage);
        if (consumed > 0)
        {
            StorageOrMeta.Inc(Timeless, InputId, -consumed);
        }

        if (produced > 0)
        {
            RecordProduction(Timeless, produced);
            double rest = NearestTransport?.NewReSimulateMove(this, ProductId, produced, duration) ?? produced;
            Storage.Inc(Timeless, ProductId, rest);
        }
    }

    /// <summary>Shares a station's stock among the consumers next to it, by what their lines can carry.</summary>
    public override void NewReSimulateDistribute(string resourceId, double duration)
    {
        if (IsLocked || Config.type != STATION)
        {
            return;
        }

        var lines = Instances.OfType<Transport>()
            .Where(line => !line.IsLocked && (line.From == this || line.To == this))
            .Where(line => line.GetOtherNode(this)?.GetConsumeResource() == resourceId)
            .Select(line => (Line: line, Throughput: line.CalcCurrentThroughput()))
            .ToList();
        var store = StoreHolding(resourceId);
        double totalThroughput = lines.Sum(candidate => candidate.Throughput);
        double available = Math.Min(store.Get(resourceId), totalThroughput * duration);
        foreach (var (line, throughput) in lines)
        {
            var receiver = line.GetOtherNode(this);
            double share = Math.Min(available * throughput / totalThroughput, receiver?.InputRoom(duration) ?? 0);
            if (share > 0)
            {
                receiver?.NewReSimulateReceive(line.CurrentMode, resourceId, share);
                store.Inc(Timeless, resourceId, -share, ignoreStats: true);
            }
        }
    }

    /// <summary>
    /// How much input a refinery can take in a stretch of time: what it uses up, and what fits beside its stock. Given
    /// more, it would hold input that no line could have brought it, and no room to take what its line carries.
    /// </summary>
    public double InputRoom(double duration)
    {
        if (IsUnlimited || Config.type != REFINERY)
        {
            return double.PositiveInfinity;
        }

        double used = IsLocked ? 0 : OutputPerSecond(0) * duration * Config.consumeAmountFactor;
        return Math.Max(0, Capacity - Storage.AmountSum) + used;
    }

    public void NewReSimulateReceive(NodeMode mode, string resourceId, double amount)
    {
        if (amount != 0)
        {
            PutAmountToInput(Timeless, mode, resourceId, amount, isSilent: true);
        }
    }

    public override void PredictProduction(double duration, Dictionary<string, double> productionMap)
    {
        if (IsLocked || NearestTransport is not { } line)
        {
            return;
        }

        // What the refinery holds already needs no line to bring it.
        double carried = line.getProductionPerSecond(0) * duration;
        double supplied = Config.consumeResourceId is { } input ? productionMap.GetValueOrDefault(input) : 0;
        double held = Config.canConsumeResource && !Config.hasMetaStorage ? Math.Max(0, Storage.Get(InputId)) : 0;
        var (consumed, produced) = Yield(duration, Math.Min(supplied, carried) + held);
        if (consumed > held)
        {
            productionMap.Inc(InputId, held - consumed, 0);
        }

        if (produced > 0)
        {
            double delivered = Math.Min(produced, carried);
            string? currency = ConversionTarget(CMConfig.Instance.Global.resources[ProductId], line.CurrentMode);
            productionMap.Inc(currency ?? ProductId, currency is null ? delivered : SaleValue(ProductId, delivered), 0);
        }
    }

    /// <summary>What the node uses up and makes in a stretch of time, given so much input.</summary>
    private (double Consumed, double Produced) Yield(double duration, double input)
    {
        if (IsLocked || Config.type is not (PRODUCTION or REFINERY))
        {
            return (0, 0);
        }

        double possible = OutputPerSecond(0) * duration;
        if (Config.type == PRODUCTION)
        {
            return (0, possible);
        }

        double consumed = Math.Min(input, possible * Config.consumeAmountFactor);
        return consumed > 0 ? (consumed, consumed / Config.consumeAmountFactor) : (0, 0);
    }
}
