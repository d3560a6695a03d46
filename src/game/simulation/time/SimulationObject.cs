namespace Wagonway.Game;

/// <summary>The base of all that follows the game clock, whether frame by frame or across skipped time.</summary>
public abstract class SimulationObject : HVListedBehaviour<SimulationObject>, ISimulation, IReSimulation
{
    protected static LevelConfig levelConfig => RunningLevel.Config;

    protected static double Now => Global.Instance.GameTime.CurrentTime;

    protected static Storage Wallet => Global.Instance.MetaStorage;

    public abstract void ResetSimulationTimeTo(double oldGameTime, double newGameTime);

    public abstract double? Simulate(double gameTime, bool isSilent);

    public virtual string? GetConsumeResource() => null;

    public virtual string? GetProduceResource() => null;

    public virtual void NewReSimulate(double duration)
    {
    }

    /// <summary>Adds the expected output to the forecast, and takes the expected input out of it.</summary>
    public virtual void PredictProduction(double duration, Dictionary<string, double> productionMap)
    {
    }

    /// <summary>Hands the stock of a resource on to the neighbours that consume it, in closed form.</summary>
    public virtual void NewReSimulateDistribute(string resourceId, double duration)
    {
    }

    public virtual bool CheckIsLocked() => true;

    public virtual bool CanEraUpgrade() => false;

    public virtual bool CanUnlock(bool ignoreCost) => false;

    public virtual Entity? GetMarker() => null;

    public virtual Dictionary<string, double>? GetUnlockCost() => null;

    public virtual Dictionary<string, double>? GetEraUpgradeCosts() => null;

    public virtual int GetEraLevel() => 1;

    protected override void OnFrame()
    {
        if (RunningLevel.IsSimulating && !Global.Instance.IsUpdateSimulationPaused)
        {
            Simulate(Now, isSilent: false);
        }
    }
}
