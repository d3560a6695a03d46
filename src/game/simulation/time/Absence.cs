namespace Wagonway.Game;

/// <summary>The time since one save, and how much of it has been re-simulated so far.</summary>
internal sealed class Absence(LevelConfig level, double savedAt)
{
    private Dictionary<string, double>? _walletBefore;
    private ReSimulation? _run;
    private double _simulatedByEarlierRuns;

    /// <summary>The real seconds away, up to the level's cap.</summary>
    public double Seconds { get; private set; }

    /// <summary>The real seconds away, however long.</summary>
    public double SecondsAway { get; private set; }

    /// <summary>The game seconds that the tiers make of the time away.</summary>
    public double WeighedSeconds { get; private set; }

    /// <summary>What the boosters that run into the time away add to it, noted before the first run.</summary>
    public List<BoosterShare>? Boosts { get; private set; }

    /// <summary>What the wallet has gained since the first run began, summed over all its resources.</summary>
    /// <remarks>The offer is taken out of the level's cash, so it is never more than there is of that.</remarks>
    public double Gain => Math.Min(
        Wallet.EnumAll().Sum(held => held.b - (_walletBefore?.GetValueOrDefault(held.a) ?? 0)),
        Math.Max(0, Wallet.Get(level.idleCashResource)));

    /// <summary>The part of <see cref="Gain"/> that lies in resources other than the level's cash.</summary>
    public double GainElsewhere => Gain
        - (Wallet.Get(level.idleCashResource) - (_walletBefore?.GetValueOrDefault(level.idleCashResource) ?? 0));

    private static StorageData Wallet => Global.Instance.MetaStorage.Store;

    public bool IsSince(LevelConfig currentLevel, double lastSave) => level == currentLevel && savedAt == lastSave;

    public void Measure(double secondsAway)
    {
        SecondsAway = secondsAway;
        Seconds = Math.Min(secondsAway, level.maxResimulateSeconds);
        HVLog.Print("resimulating", Seconds);
        WeighedSeconds = Weigh(Seconds);
    }

    /// <summary>Notes the boosters' part before the first run; a formula that fails leaves it unknown.</summary>
    public void NoteBoosts() => Boosts ??= BoosterShares.Ahead(level.idleCashResource, WeighedSeconds);

    /// <summary>A run across the part of the absence that no interrupted run has covered.</summary>
    public ReSimulation Continue(GameTime clock)
    {
        _walletBefore ??= Wallet.GetAll();
        _simulatedByEarlierRuns += _run?.SimulatedSeconds ?? 0;
        return _run = new ReSimulation(clock, Math.Max(0, WeighedSeconds - _simulatedByEarlierRuns));
    }

    private double Weigh(double seconds)
    {
        var tiers = level.resimulateDecrease
            ?? throw new InvalidOperationException($"The level has no {nameof(level.resimulateDecrease)}.");
        double weighed = 0;
        double tierStart = 0;
        foreach (var tier in tiers.TakeWhile(_ => seconds > 0))
        {
            double part = Math.Min(tier.intervalEnd - tierStart, seconds);
            weighed += part * tier.factor;
            seconds -= part;
            tierStart = tier.intervalEnd;
        }

        return weighed;
    }
}
