namespace Wagonway.Game;

/// <summary>What each running booster will add to the income of a resource over a stretch of time from now.</summary>
/// <remarks>
/// Boosters that run together raise each other's effect: double speed at double prices makes four times as much. The
/// extra of a stretch in which several run is shared among them evenly over the orders in which they could have been
/// switched on, so that their shares add up to what they add together and none is counted twice.
/// </remarks>
internal static class BoosterShares
{
    /// <summary>The boosters that run within the stretch, at the forecast's rates with and without each.</summary>
    public static List<BoosterShare> Ahead(string resourceId, double seconds)
    {
        var global = Global.Instance;
        double now = global.GameTime.CurrentTime;
        var running = RunningLevel.Config.boosters
            .Where(booster => booster.Value.variable is not null)
            .Select(booster => (Id: booster.Key, Config: booster.Value,
                Left: Math.Min(seconds, global.Boosters.GetTimeUntilBoosterExpires(booster.Key, now))))
            .Where(booster => booster.Left > 0)
            .OrderBy(booster => booster.Left)
            .ToList();
        if (running.Count == 0)
        {
            return [];
        }

        var rates = RatesWith([.. running.Select(booster => booster.Config)], resourceId);
        var amounts = new double[running.Count];
        int runningSet = (1 << running.Count) - 1;
        double stretchStart = 0;
        for (int ending = 0; ending < running.Count; ending++)
        {
            double stretch = running[ending].Left - stretchStart;
            for (int member = 0; member < running.Count; member++)
            {
                amounts[member] += (runningSet & (1 << member)) == 0 ? 0 : Share(member, runningSet, rates) * stretch;
            }

            stretchStart = running[ending].Left;
            runningSet &= ~(1 << ending);
        }

        return [.. running.Select((booster, member) => new BoosterShare(booster.Id, booster.Left, amounts[member]))];
    }

    /// <summary>The forecast's rate for each set of the boosters, the set's members given by the bits of its index.</summary>
    private static double[] RatesWith(List<LevelConfig.Booster> boosters, string resourceId)
    {
        var global = Global.Instance;
        var registers = global.Variables.Vars;
        var forecast = global.ProductionPrediction;
        var rates = new double[1 << boosters.Count];
        try
        {
            for (int set = 0; set < rates.Length; set++)
            {
                for (int member = 0; member < boosters.Count; member++)
                {
                    var config = boosters[member];
                    config.idx_variable ??= NamedRegisters.RegisterName(config.variable!);
                    registers.Set(
                        config.idx_variable.Value,
                        (set & (1 << member)) != 0 ? config.variable_on : config.variable_off);
                }

                forecast.Refresh();
                rates[set] = forecast.PerSecond(resourceId);
            }
        }
        finally
        {
            global.Boosters.FillBoosterVariables(global.GameTime.CurrentTime, registers);
            forecast.Refresh();
        }

        return rates;
    }

    /// <summary>A member's share of a set's extra: what it adds to each set of the others, weighed by how often that
    /// set is what runs before it when the members are switched on one after another in every order.</summary>
    private static double Share(int member, int set, double[] rates)
    {
        int others = set & ~(1 << member);
        int size = BitOperations.PopCount((uint)set);
        double share = 0;
        for (int before = others; ; before = (before - 1) & others)
        {
            int ahead = BitOperations.PopCount((uint)before);
            double orders = Factorial(ahead) * Factorial(size - ahead - 1) / Factorial(size);
            share += orders * (rates[before | (1 << member)] - rates[before]);
            if (before == 0)
            {
                return share;
            }
        }
    }

    private static double Factorial(int n) => n <= 1 ? 1 : n * Factorial(n - 1);
}
