namespace Wagonway.Game;

/// <summary>The base of all that follows the game clock, whether frame by frame or across skipped time.</summary>
public abstract class SimulationObject : HVListedBehaviour<SimulationObject>, ISimulation, IReSimulation
{
    // Enough for every train of a line and its stops within the longest frame of a window drawn seldom.
    private const int MostEventsInAFrame = 32;

    // A frame, or a step of a re-simulation, is caught up on only if this object was simulated at its start. The
    // closed form or a new level moves the clock by far more.
    private const double LongestCaughtUpFrame = 1;

    // Positive infinity while the object names no event.
    private double _nextEvent = double.PositiveInfinity;
    private double _simulatedUntil = double.NegativeInfinity;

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

    /// <summary>
    /// Brings the object to a time as a frame does, and returns its next event. Each of its events that fell due since
    /// it was last brought forward happens first, at its own time. The re-simulation's steps go through here too, so
    /// that skipped time follows the same rules as play.
    /// </summary>
    public double? SimulateUntil(double gameTime, bool isSilent)
    {
        // A step of a re-simulation calls every object, most with nothing due in between: this is all that they cost.
        if (_nextEvent < gameTime && gameTime - _simulatedUntil <= LongestCaughtUpFrame)
        {
            CatchUp(gameTime, isSilent);
        }

        double? next = Simulate(gameTime, isSilent);
        (_nextEvent, _simulatedUntil) = (next ?? double.PositiveInfinity, gameTime);
        return next;
    }

    protected override void OnFrame()
    {
        if (RunningLevel.IsSimulating && !Global.Instance.IsUpdateSimulationPaused)
        {
            SimulateUntil(Now, isSilent: false);
        }
    }

    // Each event that fell due during the frame happens at its own time, as between frames, so that how often the
    // window draws changes nothing. An event may bring on another at the same moment, as an arrival brings unloading.
    private void CatchUp(double now, bool isSilent)
    {
        for (int i = 0; i < MostEventsInAFrame && _nextEvent >= _simulatedUntil && _nextEvent < now; i++)
        {
            double due = _nextEvent;
            bool isAgain = due == _simulatedUntil;
            (_nextEvent, _simulatedUntil) = (Simulate(due, isSilent) ?? double.PositiveInfinity, due);
            if (isAgain && _nextEvent == due)
            {
                break;
            }
        }
    }
}
