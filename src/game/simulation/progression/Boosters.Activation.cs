using static Wagonway.Game.LevelConfig.BoosterLimitType;

namespace Wagonway.Game;

public sealed partial class Boosters
{
    public bool CanActivate(string id, BoosterData data) =>
        levelConfig.boosters[id].limitType == CHARGES && data.charges > 0;

    public bool CanExtend(string id, BoosterData data)
    {
        var config = levelConfig.boosters[id];
        return config.limitType switch
        {
            DURATION => config.maxDuration >= Math.Max(0, data.activeUntil - Now) + config.duration,
            CHARGES => !config.hasVideoChargesLimit
                || data.videoDayToday != GameTime.GetDayOfYear()
                || data.videoChargesToday < config.maxVideoChargesPerDay,
            _ => IsAffordable(id),
        };
    }

    /// <summary>The game time of the next free charge; 0 for a booster that gets none.</summary>
    public double CalcNextFreeTime(string id, BoosterData data)
    {
        double interval = levelConfig.boosters[id].freeChargeEachSeconds;
        return interval <= 0 ? 0 : (data.lastFreeTime <= 0 ? Now : data.lastFreeTime) + interval;
    }

    /// <summary>
    /// Switches a booster on, for its cost or for a charge. Callers ask <see cref="CanActivate"/> first.
    /// </summary>
    public void ActivateBooster(double gameTime, string id)
    {
        if (levelConfig.boosters[id].limitType == COST)
        {
            _checkout.Buy(id, CostBill(id), () => SwitchOn(gameTime, id));
        }
        else
        {
            SwitchOn(gameTime, id);
            App.Instance.SaveSoon();
        }
    }

    /// <summary>Grants what a video or a premium purchase is worth: more time, or one more charge.</summary>
    public void ExtendBooster(double gameTime, string id)
    {
        var (config, data) = BeginChange(id);
        if (config.limitType == DURATION)
        {
            data.AddTime(gameTime, config.duration);
        }
        else if (config.limitType == CHARGES)
        {
            data.AddVideoCharge(GameTime.GetDayOfYear());
        }

        Track(config.trackingExtend, id);
        App.Instance.SaveSoon();
    }

    private static void SpendCharge(BoosterData data, LevelConfig.Booster config, double gameTime)
    {
        // The wait for a free charge starts only when there is room for one.
        if (data.charges >= config.maxChargesFromIdle)
        {
            data.lastFreeTime = gameTime;
        }

        data.charges--;
    }

    private (LevelConfig.Booster Config, BoosterData Data) BeginChange(string id)
    {
        BoostersVersion++;
        return (levelConfig.boosters[id], GetOrCreateBooster(id));
    }

    /// <summary>Whether the wallet covers the booster's cost, if it has one that may be paid.</summary>
    public bool IsAffordable(string id) =>
        levelConfig.boosters[id].limitType != COST || _checkout.Judge(id, CostBill(id)) == Refusal.None;

    private Bill CostBill(string id) => levelConfig.boosters[id].cost is { } formulas
        ? new() { Prices = formulas.Eval(Global.Instance.Variables.Vars, _tmpDict), Formulas = formulas }
        : default;

    private void SwitchOn(double gameTime, string id)
    {
        var (config, data) = BeginChange(id);
        if (config.limitType == CHARGES)
        {
            SpendCharge(data, config, gameTime);
        }

        if (config.limitType != DURATION)
        {
            data.AddTime(gameTime, config.duration);
        }

        Track(config.trackingActivate, id);
        Global.Instance.EventTracker.TrackEvent(GameEventTracker.GameEvent.BOOSTER_ACTIVATE, id, config.duration);
    }

    private void Track(string? eventName, string id)
    {
        if (!string.IsNullOrEmpty(eventName))
        {
            Stage.Services.Analytics.Send(eventName, ("id", id));
        }
    }
}
