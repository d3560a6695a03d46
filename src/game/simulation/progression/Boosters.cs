/*
 * Keeps one state per booster id and turns it into the formula variables of the level. Simulate
 * first grants the free charges that are due, then writes each booster's on or off value and
 * returns the earliest end among the running ones. EnsureBoosterMap has to run before states are
 * used, since it ties them to the current level's records. A state whose booster the level lacks
 * stays in the map with a null config, and gets no charges and writes no variable.
 */
namespace Wagonway.Game;

/// <summary>The timed effects of a level, each of which switches a formula variable while it runs.</summary>
public sealed partial class Boosters : SimulationObject, IBoosters
{
    private readonly Dictionary<string, double> _tmpDict = [];
    private readonly Checkout _checkout = new();
    private Dictionary<string, BoosterData> _boosterMap = [];
    /// <summary>
    /// The level whose records the states point to; null makes the next EnsureBoosterMap link them
    /// again.
    /// </summary>
    private LevelConfig? _linkedLevel;

    public int BoostersVersion { get; private set; }

    public BoosterData GetOrCreateBooster(string id)
    {
        EnsureBoosterMap(force: false);
        return _boosterMap.TryGetValue(id, out var data) ? data : _boosterMap[id] = Create(levelConfig.boosters[id]);
    }

    /// <summary>Gives each booster of the level a state, and links the states that there are to its records.</summary>
    public void EnsureBoosterMap(bool force)
    {
        if (!force && _linkedLevel == levelConfig)
        {
            return;
        }

        _linkedLevel = levelConfig;
        // The loop walks the level's boosters, not _boosterMap, so adding to the map inside it is
        // allowed. States that exist already keep their charges and times.
        foreach (var (id, config) in levelConfig.boosters.Where(booster => !_boosterMap.ContainsKey(booster.Key)))
        {
            _boosterMap[id] = Create(config);
        }

        foreach (var (id, data) in _boosterMap)
        {
            data.config = levelConfig.boosters.GetValueOrDefault(id);
        }

        BoostersVersion++;
    }

    public override double? Simulate(double gameTime, bool isSilent)
    {
        EnsureBoosterMap(force: false);
        foreach (var data in _boosterMap.Values)
        {
            // At most one charge is granted per step, however long the gap, and the wait restarts
            // from this step. With an interval of 60 and a last grant at 100, a step at 250 gives
            // one charge and the next is due at 310.
            if (IsFreeChargeDue(data, gameTime))
            {
                data.charges++;
                data.lastFreeTime = gameTime;
                BoostersVersion++;
            }
        }

        return FillBoosterVariables(gameTime, Global.Instance.Variables.Vars);
    }

    /// <summary>Writes each booster's variable, and returns when the first of the running ones ends.</summary>
    public double? FillBoosterVariables(double gameTime, NamedRegisters variables)
    {
        EnsureBoosterMap(force: false);
        double? earliestEnd = null;
        foreach (var data in _boosterMap.Values)
        {
            if (data.config is not { variable: { } variable } config)
            {
                continue;
            }

            bool isActive = data.IsActiveAt(gameTime);
            config.idx_variable ??= NamedRegisters.RegisterName(variable);
            variables.Set(config.idx_variable.Value, isActive ? config.variable_on : config.variable_off);
            if (isActive)
            {
                // With ends at 90 and 120, a step at 80 returns 90. A step at exactly 90 still
                // counts that booster as active and returns 90 again.
                earliestEnd = Math.Min(earliestEnd ?? data.activeUntil, data.activeUntil);
            }
        }

        return earliestEnd;
    }

    public override void ResetSimulationTimeTo(double oldGameTime, double newGameTime)
    {
        EnsureBoosterMap(force: false);
        foreach (var data in _boosterMap.Values)
        {
            // Keeps the time left: an end of 1030 rebased from 1000 to 0 becomes 30, while one of
            // 900 has run out and becomes 0.
            data.Rebase(oldGameTime, newGameTime);
        }

        _timewarpBooster.nextAvailable += newGameTime - oldGameTime;
        BoostersVersion++;

        // A level's formulas are evaluated as it is spawned, which is before its first step.
        FillBoosterVariables(newGameTime, Global.Instance.Variables.Vars);
    }

    /// <summary>The time left of each running booster, shortest first.</summary>
    public List<double> TimeUntilBoostersExpire(double gameTime) =>
        [.. _boosterMap.Values.Select(data => data.activeUntil - gameTime).Where(left => left > 0).Order()];

    /// <summary>Negative once the booster has run out; 0 for one that has no state.</summary>
    public double GetTimeUntilBoosterExpires(string? boosterId, double gameTime) =>
        boosterId is not null && _boosterMap.TryGetValue(boosterId, out var data) ? data.activeUntil - gameTime : 0;

    /// <summary>
    /// Overwrites the entries of the level's boosters but does not empty the maps, so ids from an
    /// earlier level stay unless the caller clears them.
    /// </summary>
    public void ReadBoosters(
        Dictionary<string, double> activeUntil,
        Dictionary<string, bool> canActivate,
        Dictionary<string, bool> canExtend,
        Dictionary<string, double> nextFreeTime,
        Dictionary<string, int> charges,
        Dictionary<string, double> activatedAt)
    {
        foreach (string id in levelConfig.boosters.Keys)
        {
            var data = GetOrCreateBooster(id);
            activeUntil[id] = data.activeUntil;
            canActivate[id] = CanActivate(id, data);
            canExtend[id] = CanExtend(id, data);
            nextFreeTime[id] = CalcNextFreeTime(id, data);
            charges[id] = data.charges;
            activatedAt[id] = data.activatedAt;
        }
    }

    private static BoosterData Create(LevelConfig.Booster config) => new()
    {
        activatedAt = config.initialDuration > 0 ? Now : 0,
        activeUntil = config.initialDuration > 0 ? Now + config.initialDuration : 0,
        charges = Math.Max(0, config.initialCharges),
        config = config,
    };

    /// <summary>
    /// A booster that never had a free charge is due at once. Charges from other sources count
    /// towards the limit too, and at the limit lastFreeTime stands still, so spending one after a
    /// full interval makes the next grant due immediately.
    /// </summary>
    private static bool IsFreeChargeDue(BoosterData data, double gameTime) =>
        data.config is { freeChargeEachSeconds: > 0 } config
        && data.charges < config.maxChargesFromIdle
        && (data.lastFreeTime <= 0 || gameTime - data.lastFreeTime >= config.freeChargeEachSeconds);
}
