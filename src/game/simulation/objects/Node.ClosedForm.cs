using static Wagonway.Game.LevelConfig.NodeType;

namespace Wagonway.Game;

public sealed partial class Node
{
    /// <summary>The closed form has no moments; its changes are all booked at this time.</summary>
    private const double Timeless = 0;

    public bool IsTransportTooSmall => NearestTransport?.IdealTransportPerSec < IdealProductionPerSec;

    public override string? GetConsumeResource() => Config?.consumeResourceId;

    public override string? GetProduceResource() => Config?.produceResourceId;

    /// <summary>
    /// Whether the closed form steps the node with its line instead. What a node with a limited store makes follows how
    /// often its line calls and what the store holds between calls, which no rate says. Those that supply it are
    /// stepped with it, so that its line finds at the station what would be there at the time.
    /// </summary>
    public bool IsSteppedInClosedForm => SuppliesLimited(this, []);

    private bool IsLimited => !IsUnlimited && Config.type is (PRODUCTION or REFINERY);

    private static bool SuppliesLimited(Node node, HashSet<Node> seen) =>
        seen.Add(node) && !node.IsLocked && (node.IsLimited || Instances.OfType<Node>().Any(consumer =>
            consumer.Config.consumeResourceId is { } input
            && input == node.Config.produceResourceId
            && SuppliesLimited(consumer, seen)));

    /// <summary>Produces at the node's rate and sends off what its line can carry.</summary>
    public override void NewReSimulate(double duration)
    {
        if (IsSteppedInClosedForm)
        {
            return;
        }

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
    /// <remarks>The line of a refinery that is stepped loads what it takes itself.</remarks>
    public override void NewReSimulateDistribute(string resourceId, double duration)
    {
        if (IsLocked || Config.type != STATION)
        {
            return;
        }

        var lines = Instances.OfType<Transport>()
            .Where(line => !line.IsLocked && (line.From == this || line.To == this))
            .Where(line => line.GetOtherNode(this) is { IsSteppedInClosedForm: false } receiver
                && receiver.GetConsumeResource() == resourceId)
            .Select(line => (Line: line, Throughput: line.CalcCurrentThroughput()))
            .ToList();
        var store = StoreHolding(resourceId);
        double totalThroughput = lines.Sum(candidate => candidate.Throughput);
        double available = Math.Min(store.Get(resourceId), totalThroughput * duration);
        foreach (var (line, throughput) in lines)
        {
            double share = available * throughput / totalThroughput;
            if (share > 0)
            {
                line.GetOtherNode(this)?.NewReSimulateReceive(line.CurrentMode, resourceId, share);
                store.Inc(Timeless, resourceId, -share, ignoreStats: true);
            }
        }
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

        // Input piling up at the station comes by the line; what the refinery holds needs no line to bring it.
        double carried = line.getProductionPerSecond(0) * duration;
        double supplied = Config.consumeResourceId is { } input ? productionMap.GetValueOrDefault(input) : 0;
        var (held, atStation) = Config.type == REFINERY ? InputWaiting : (0, 0);
        var (consumed, produced) = Yield(duration, Math.Min(supplied + atStation, carried) + held);
        if (consumed > held + atStation)
        {
            productionMap.Inc(InputId, held + atStation - consumed, 0);
        }

        if (produced > 0)
        {
            double delivered = Math.Min(produced, carried);
            string? currency = ConversionTarget(CMConfig.Instance.Global.resources[ProductId], line.CurrentMode);
            productionMap.Inc(currency ?? ProductId, currency is null ? delivered : SaleValue(ProductId, delivered), 0);
        }
    }

    /// <summary>
    /// A refinery's input beyond what its suppliers bring: what it holds, and what lies at the other end of its line,
    /// each beyond a load of the line. Up to a load at either end the input only waits between trips, at the station
    /// for the next one and at the refinery for its turn, and counting it would count the same goods again at every
    /// look; beyond a load it is piling up, and the refinery takes it at its own pace.
    /// </summary>
    internal (double Held, double AtStation) InputWaiting
    {
        get
        {
            string input = InputId;
            double held = Config.hasMetaStorage ? 0 : Storage.Get(input);
            if (NearestTransport is not { } line)
            {
                return (Math.Max(0, held), 0);
            }

            double load = line.GetStorageCapacity().Eval(line.GetVariables(0));
            double atStation = line.GetOtherNode(this)?.StoreHolding(input).Get(input) ?? 0;
            return (Math.Max(0, held - load), Math.Max(0, atStation - load));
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
