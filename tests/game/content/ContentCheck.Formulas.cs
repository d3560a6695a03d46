/*
 * Evaluates the formulas of a level's configuration at levels 1 to 300 and records a fault for
 * each one that is missing, fails, or gives a negative or non-finite number. CheckFormulas walks
 * the level's records and pairs each formula with the variables of the record it belongs to.
 * BankFor turns these into a register bank in which unset variables are not a number, and
 * CheckFormula evaluates against it. Plain numbers that serve as prices or rewards go through
 * Amounts instead.
 */
namespace Wagonway.Game.Tests;

internal sealed partial class ContentCheck
{
    // Far beyond what years of play could pay for.
    private const int HighestLevel = 300;

    /// <summary>
    /// Variables the configuration need not set because the game supplies them. They stand at
    /// values that change nothing, 1 for a factor and 0 for an addition; without an entry here, a
    /// formula using one would be reported as not a number.
    /// </summary>
    private static readonly Dictionary<string, double> WrittenByTheGame = new()
    {
        ["locked"] = 1,
        ["transportSpeedBonusRel"] = 1,
        ["nodeProductionSpeedBonusRel"] = 1,
        ["upgradeCostModifier"] = 1,
        ["convertFactorBonusAbs"] = 0,
        ["convertFactorBonusRel"] = 1,
        ["timeWarpBonusDurationAbs"] = 0,
        ["timeWarpBonusDurationRel"] = 1,
    };

    /// <summary>
    /// A missing dictionary counts as empty, so optional formulas are not reported, whereas a null
    /// inside one still is.
    /// </summary>
    private static IEnumerable<DynamicNumber> All(Dictionary<string, DynamicNumber>? formulas) =>
        formulas?.Values.AsEnumerable() ?? [];

    /// <summary>
    /// The level's premium upgrade cost is repeated for each record, because it is evaluated with
    /// that record's variables and may fail for one alone. If it is null, CheckFormula reports it
    /// as missing.
    /// </summary>
    private static IEnumerable<DynamicNumber> Prices(LevelConfig level, LevelConfig.UpgradeAndLockable record) =>
    [
        .. All(record.unlockCosts), .. record.upgradeCosts?.Values.SelectMany(All) ?? [],
        .. All(record.extraEachNthLevelAmount), level.upgradeAndLockablePremiumUpgradeCost!,
    ];

    // The game's one bank keeps what other records left in it, so a record that forgets a variable would work with
    // somebody else's. Here whatever the record doesn't set is not a number.
    private static NamedRegisters BankFor(LevelConfig level, Dictionary<string, double>? variables)
    {
        var bank = new NamedRegisters();
        // Has to come before the overlays, which then replace not-a-number only where a value is
        // set.
        for (int i = 0; i < Global.Instance.Variables.Vars.Count; i++)
        {
            bank.Set(i, double.NaN);
        }

        // Later overlays win: a record's own variables override the game's, and those override the
        // level's.
        bank.Overlay(level.GetVariables());
        bank.Overlay(new NamedRegisters(WrittenByTheGame));
        bank.Overlay(new NamedRegisters(variables));
        return bank;
    }

    private void CheckFormulas(string id, LevelConfig level)
    {
        // Builds a new bank for each formula, so nothing set while evaluating one can reach the
        // next.
        void Check(string name, Dictionary<string, double>? variables, IEnumerable<DynamicNumber?> formulas) =>
            formulas.ToList().ForEach(formula => CheckFormula($"{id} {name}", formula, BankFor(level, variables)));

        // Formulas passed directly, not through All, are required: a null here becomes a fault.
        Check("itself", null, [level.globalSellMultiplier, level.timewarpFastForwardDuration]);
        Check("itself", null, [.. All(level.initialResources), .. All(level.baseIncomePerHour)]);
        foreach (var (name, node) in level.nodes)
        {
            Check(name, node.variables, [.. Prices(level, node), .. All(node.produceAmount)]);
            Check(name, node.variables, [node.produceTime, node.storageCapacity]);
            if (node.ProduceResource is { } good)
            {
                // The conversion factor belongs to the produced resource, so it is evaluated with
                // the variables of that resource and not of the node.
                Check(node.produceResourceId!, good.variables, [good.autoConvertFactor]);
            }
        }

        foreach (var (name, line) in level.transports)
        {
            Check(name, line.variables, [.. Prices(level, line), .. All(line.storageCapacity), line.duration]);
        }

        foreach (var (name, area) in level.areas)
        {
            Check(name, area.variables, All(area.unlockCosts));
        }

        foreach (var (name, entry) in level.achievements)
        {
            Check(name, entry.variables, [entry.progressGoal, .. All(entry.reward), .. All(entry.autoReward)]);
        }

        foreach (var (name, tech) in level.techTreeEntrys)
        {
            Check(name, null, [tech.bonus_value_abs, tech.bonus_value_rel, .. All(tech.upgradeCost)]);
        }

        foreach (var (name, booster) in level.boosters)
        {
            Check(name, null, All(booster.cost));
            Amounts($"{id} {name}", new() { ["premiumCost"] = booster.premiumCost });
        }

        // Nodes and transports are cast to their shared base so that one loop can check the era
        // costs, which are plain numbers and not formulas.
        IEnumerable<(string, LevelConfig.UpgradeAndLockable)> records =
            [.. level.nodes.Select(node => (node.Key, (LevelConfig.UpgradeAndLockable)node.Value)),
             .. level.transports.Select(line => (line.Key, (LevelConfig.UpgradeAndLockable)line.Value))];
        foreach (var (name, record) in records)
        {
            record.eraUpgradeCosts?.Values.ToList().ForEach(costs => Amounts($"{id} {name}", costs));
        }

        level.quests?.ToList().ForEach(quest => Amounts($"{id} {quest.Key}", quest.Value.rewardCurrency));
        Amounts(id, new() { ["idleCashPremiumCost"] = level.idleCashPremiumCost });
    }

    // The game refuses such an amount, as a price or as a reward alike.
    private void Amounts(string where, Dictionary<string, double> amounts)
    {
        foreach (var (name, amount) in amounts)
        {
            // Invariant formatting keeps the fault's wording the same whatever the culture of the
            // machine.
            Require(PriceCheck.IsAmount(amount), where, FormattableString.Invariant($"{name} is {amount}"));
        }
    }

    /// <summary>
    /// Stops at the first bad level, so a formula adds at most one fault. For example, a product
    /// with a variable nobody set is not a number at level 1 and is reported there.
    /// </summary>
    private void CheckFormula(string where, DynamicNumber? formula, NamedRegisters bank)
    {
        Require(formula is not null, where, "a formula is missing");
        int levelRegister = NamedRegisters.RegisterName("level");
        for (int level = 1; formula is not null && level <= HighestLevel; level++)
        {
            // A failure counts if the formula flags it or if anything was logged during the
            // evaluation, hence the count taken beforehand.
            int logged = _game.Host.Logged.Count;
            // Set after the overlays and anew in each round, so it replaces any level a record may
            // have set itself.
            bank.Set(levelRegister, level);
            double result = formula.Eval(bank);
            bool hasFailed = formula.HasFailed || _game.Host.Logged.Count > logged;
            // Zero is accepted, since a price or an amount may be nothing.
            if (hasFailed || !double.IsFinite(result) || result < 0)
            {
                string outcome = hasFailed ? "fails" : FormattableString.Invariant($"gives {result}");
                _faults.Add($"{where}: '{formula.function}' {outcome} at level {level} ({formula.context})");
                return;
            }
        }
    }
}
