namespace Wagonway.Game;

/// <summary>Pays the level's base income into the wallet in fixed steps of game time.</summary>
public sealed class Income : SimulationObject, Persist.ISerializable
{
    private const float HoursPerSecond = 1 / 3600f;

    private readonly Dictionary<string, double> _tmpDict = [];
    private readonly PriceCheck _grantCheck = new();

    /// <summary>The game time up to which income has been paid.</summary>
    public double LastIncomeTime { get; set; }

    /// <summary>The game seconds that one payment covers.</summary>
    public double IncomeTimeout { get; set; } = 5;

    public override void ResetSimulationTimeTo(double oldGameTime, double newGameTime) => LastIncomeTime = newGameTime;

    /// <summary>Pays at once up to the end of a stretch of time from now, at the registers' present values.</summary>
    public override void NewReSimulate(double duration)
    {
        double end = Now + duration;
        if (levelConfig.baseIncomePerHour is { } perHour && end > LastIncomeTime)
        {
            var amounts = perHour.Eval(Global.Instance.Variables.Vars, _tmpDict);
            Wallet.Inc(Now, amounts, (end - LastIncomeTime) * HoursPerSecond);
            LastIncomeTime = end;
        }
    }

    /// <summary>Adds what the income pays over a stretch of time, at the registers' present values.</summary>
    public override void PredictProduction(double duration, Dictionary<string, double> productionMap)
    {
        if (levelConfig.baseIncomePerHour is { } perHour)
        {
            foreach (var (resourceId, amount) in perHour.Eval(Global.Instance.Variables.Vars, _tmpDict))
            {
                productionMap.Inc(resourceId, amount * duration * HoursPerSecond, 0);
            }
        }
    }

    public override double? Simulate(double gameTime, bool isSilent)
    {
        if (levelConfig.baseIncomePerHour is not { } perHour)
        {
            return null;
        }

        if (LastIncomeTime + IncomeTimeout < gameTime)
        {
            var amounts = perHour.Eval(Global.Instance.Variables.Vars, _tmpDict);
            if (_grantCheck.IsGrantable(nameof(Income), amounts))
            {
                Wallet.Inc(gameTime, amounts, IncomeTimeout * HoursPerSecond);
            }

            LastIncomeTime += IncomeTimeout;
        }

        return LastIncomeTime + IncomeTimeout;
    }

    public string GetPersistId() => nameof(Income);

    public string GetPersistType() => nameof(Income);

    public string GetPersistConfig() => nameof(Income);

    public string Serialize() =>
        Json.Write(new Data { LastIncomeTime = LastIncomeTime, IncomeTimeout = IncomeTimeout });

    public void Deserialize(string data)
    {
        var saved = Json.Read<Data>(data);
        LastIncomeTime = saved.LastIncomeTime;
        IncomeTimeout = saved.IncomeTimeout;
    }

    public void FinishDeserialization()
    {
    }

    public sealed class Data
    {
        public double LastIncomeTime { get; set; }

        public double IncomeTimeout { get; set; }
    }
}
