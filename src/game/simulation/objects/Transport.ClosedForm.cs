namespace Wagonway.Game;

public sealed partial class Transport
{
    /// <summary>The cargo per second of a trip one way; 0 in an era that the line has no capacity for.</summary>
    public double IdealTransportPerSec => config?.storageCapacity?.ContainsKey(Era) == true ? 2 * Throughput(0) : 0;

    /// <summary>The cargo per second, counting the way back.</summary>
    public double CalcCurrentThroughput() => Throughput(0);

    public override double getProductionPerSecond(int levelAdd) => IsInService ? Throughput(levelAdd) : 0;

    /// <summary>Delivers to the other end what the line can carry in the time, and returns what stays behind.</summary>
    public double NewReSimulateMove(Node sourceNode, string resourceId, double amount, double duration)
    {
        if (amount == 0 || GetOtherNode(sourceNode) is not { } receiver)
        {
            return amount;
        }

        double moved = Math.Min(CalcCurrentThroughput() * duration, amount);
        receiver.NewReSimulateReceive(CurrentMode, resourceId, moved);
        return amount - moved;
    }

    // A trip time of 0, which is what a broken formula gives, must not turn the shares of a station into NaN.
    private double Throughput(int levelAdd)
    {
        var variables = GetVariables(levelAdd);
        double capacity = GetStorageCapacity().Eval(variables);
        double tripTime = config.duration.Eval(variables);
        return tripTime > 0 ? capacity / (2 * tripTime) : 0;
    }
}
