namespace Wagonway.Game;

/// <summary>Forecasts what the level will yield in the next minute: its nodes, and its base income.</summary>
public sealed class ProductionPrediction : Component
{
    private const double RefreshInterval = 1;

    public double DurationInSec { get; set; } = 60;

    /// <summary>The amount per resource over <see cref="DurationInSec"/>; what is sold counts as its price.</summary>
    public Dictionary<string, double> ProductionPredictionMap { get; } = [];

    /// <summary>The forecast's rate of a resource: what it yields each second, 0 where nothing makes it.</summary>
    public double PerSecond(string? resourceId) =>
        resourceId is null ? 0 : ProductionPredictionMap.GetValueOrDefault(resourceId) / DurationInSec;

    /// <summary>The rate as the HUD shows it.</summary>
    public double PerMinute(string? resourceId) => PerSecond(resourceId) * 60;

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
            objects.FindAll(o => o.Consumes(resourceId)).ForEach(Predict);
        }

        objects.OfType<Income>().ToList().ForEach(Predict);
    }

    protected override void OnStart() => CallRepeatedly(RefreshInterval, RefreshInterval, Refresh);

    private void Predict(SimulationObject simulated) =>
        simulated.PredictProduction(DurationInSec, ProductionPredictionMap);
}
