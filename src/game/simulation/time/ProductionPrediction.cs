namespace Wagonway.Game;

/// <summary>Forecasts what the level will yield in the next minute: its nodes, and its base income.</summary>
public sealed class ProductionPrediction : Component
{
    private const double RefreshInterval = 1;

    public double DurationInSec { get; set; } = 60;

    /// <summary>The amount per resource over <see cref="DurationInSec"/>; what is sold counts as its price.</summary>
    public Dictionary<string, double> ProductionPredictionMap { get; } = [];

    public void Refresh()
    {
        if (CMConfig.Instance?.CurrentLevel is null)
        {
            return;
        }

        var objects = SimulationObject.Instances.ToList();
        ProductionPredictionMap.Clear();
        foreach (string resourceId in GameTime.CalcProductionOrder(objects))
        {
            objects.FindAll(o => o.IsSourceOf(resourceId)).ForEach(Predict);
            ProductionPredictionMap.Inc(resourceId, Stored(objects, resourceId), 0);
            objects.FindAll(o => o.Consumes(resourceId)).ForEach(Predict);
        }

        objects.OfType<Income>().ToList().ForEach(Predict);
    }

    protected override void OnStart() => CallRepeatedly(RefreshInterval, RefreshInterval, Refresh);

    // What a station holds beyond the loads that its lines to the refineries take away counts as supply: it is piling
    // up, and the refineries take it at their own pace. Up to those loads it only waits for the next trip, and taking
    // it for more than the flow would forecast the same goods again each minute.
    private static double Stored(List<SimulationObject> objects, string resourceId)
    {
        var lines = objects.OfType<Transport>().Where(line => !line.IsLocked).ToList();
        double stored = 0;
        foreach (var station in objects.OfType<Node>().Where(IsOpenStation))
        {
            double loads = lines
                .Where(line => line.From == station || line.To == station)
                .Where(line => line.GetOtherNode(station)?.GetConsumeResource() == resourceId)
                .Sum(line => line.GetStorageCapacity().Eval(line.GetVariables(0)));
            stored += Math.Max(0, station.StoreHolding(resourceId).Get(resourceId) - loads);
        }

        return stored;
    }

    private static bool IsOpenStation(Node node) => node is { IsLocked: false, Config.type: LevelConfig.NodeType.STATION };

    private void Predict(SimulationObject simulated) =>
        simulated.PredictProduction(DurationInSec, ProductionPredictionMap);
}
