/*
 * Holds the level bought of each technology and derives the summed bonuses from them. UpgradeTech
 * prices the next level and hands the bill to the checkout, whose callback raises the level,
 * rebuilds BonusMap and broadcasts the change. GetBonus reads only BonusMap, so any change to
 * TechMap has to be followed by RebuildBoosterMap. Init has to run before formulas are evaluated,
 * as it registers their level variable, and before a save is loaded, as it empties TechMap.
 */
using BonusKind = Wagonway.Game.LevelConfig.TechTreeEntry.TechTreeEntryType;

namespace Wagonway.Game;

/// <summary>The levels bought of each technology, and the bonuses that they add up to.</summary>
public sealed class TechTree : SimulationObject, Persist.ISerializable
{
    public const string UpdatedMessage = "TechTreeUpdated";

    private readonly Dictionary<string, double> _tmpDict = [];
    private readonly Checkout _checkout = new();
    private int _idxLevel;

    public Dictionary<string, TechData> TechMap { get; private set; } = [];

    /// <summary>Follows from <see cref="TechMap"/>; kept because every formula of a map object asks for it.</summary>
    public Dictionary<(BonusKind Kind, string? Parameter), BonusData> BonusMap { get; } = [];

    public void Init()
    {
        _idxLevel = NamedRegisters.RegisterName("level");
        TechMap = [];
        RebuildBoosterMap();
    }

    /// <summary>
    /// The entry it adds starts at level 0. Without an entry a technology has no bill and is
    /// refused as not for sale.
    /// </summary>
    public TechData GetOrCreateTech(string id) => TechMap.TryGetValue(id, out var tech) ? tech : TechMap[id] = new();

    public BonusData GetOrCreateBonus((BonusKind Kind, string? Parameter) id) =>
        BonusMap.TryGetValue(id, out var bonus) ? bonus : BonusMap[id] = new();

    /// <summary>
    /// Writes to the shared bank, so evaluate a formula before the level is set for another
    /// technology. A levelAdd of 1 prices the next level: a technology at 3 is evaluated with 4.
    /// </summary>
    public NamedRegisters GetVariables(TechData tech, int levelAdd)
    {
        var variables = Global.Instance.Variables;
        variables.Set(_idxLevel, tech.level + levelAdd);
        return variables.Vars;
    }

    /// <summary>Why the next level of a technology can't be bought now.</summary>
    public Refusal UpgradeRefusal(string techId) =>
        BillOfNextLevel(techId) is { } bill ? _checkout.Judge(techId, bill) : Refusal.NotForSale;

    public bool CanUpgrade(string techId) => UpgradeRefusal(techId) == Refusal.None;

    public void UpgradeTech(string techId)
    {
        if (BillOfNextLevel(techId) is { } bill)
        {
            // Buy judges the bill again and runs the callback only after paying, so a refused
            // purchase leaves the level as it was.
            _checkout.Buy(techId, bill, () => Raise(techId));
        }
    }

    /// <summary>An amount to add (0 without technology), or else a factor (never less than 1).</summary>
    public double GetBonus(BonusKind bonusType, string? uniqueId, bool absoluteValue)
    {
        var bonus = BonusMap.GetValueOrDefault((bonusType, uniqueId));
        // Relative bonuses are summed, not multiplied: two of 1.5 give a factor of 3. A sum of 0.5
        // is raised to 1.
        return absoluteValue ? bonus?.ValueAbs ?? 0 : Math.Max(1, bonus?.ValueRel ?? 0);
    }

    public void RebuildBoosterMap()
    {
        // The sums below are added to what is there, so keeping old entries would count each bonus
        // twice. Technologies with the same kind and parameter share one entry.
        BonusMap.Clear();
        foreach (var (id, entry) in levelConfig.techTreeEntrys)
        {
            var bonus = GetOrCreateBonus((entry.bonus_type, entry.bonus_type_parameter));
            if (TechMap.GetValueOrDefault(id) is { level: > 0 } tech)
            {
                var variables = GetVariables(tech, 0);
                bonus.ValueAbs += entry.bonus_value_abs?.Eval(variables) ?? 0;
                bonus.ValueRel += entry.bonus_value_rel?.Eval(variables) ?? 0;
            }
        }
    }

    public override void ResetSimulationTimeTo(double oldGameTime, double newGameTime)
    {
    }

    public override double? Simulate(double gameTime, bool isSilent) => null;

    public string GetPersistId() => nameof(TechTree);

    public string GetPersistType() => nameof(TechTree);

    public string GetPersistConfig() => nameof(TechTree);

    public string Serialize()
    {
        Persist.DictUnZip(TechMap, out var keys, out var values);
        return Json.Write(new Data { TechMapKeys = keys, TechMapValues = values });
    }

    public void Deserialize(string data)
    {
        var saved = Json.Read<Data>(data);
        TechMap = Persist.DictZip(saved.TechMapKeys, saved.TechMapValues);
    }

    public void FinishDeserialization()
    {
        // The global save is first read before there is a level.
        if (CMConfig.Instance.CurrentLevel is not null)
        {
            // The bonuses are not saved, so they are worked out again from the loaded levels.
            RebuildBoosterMap();
        }
    }

    // Null for a technology that is not for sale.
    private Bill? BillOfNextLevel(string techId) =>
        TechMap.TryGetValue(techId, out var tech) && levelConfig.techTreeEntrys.TryGetValue(techId, out var entry)
            ? new Bill
            {
                Prices = entry.upgradeCost.Eval(GetVariables(tech, 1), _tmpDict),
                Formulas = entry.upgradeCost,
            }
            : null;

    /// <summary>
    /// Runs as the checkout's callback; the entry exists, since there is no bill without one. The
    /// bonuses are rebuilt before the broadcast so that listeners read the new values.
    /// </summary>
    private void Raise(string techId)
    {
        TechMap[techId].level++;
        RebuildBoosterMap();
        HVMessenger.Broadcast(UpdatedMessage);
    }

    public sealed class TechData
    {
        public int level { get; set; }
    }

    public sealed class BonusData
    {
        public double ValueRel { get; set; }

        public double ValueAbs { get; set; }
    }

    public sealed class Data
    {
        public List<string>? TechMapKeys { get; set; }

        public List<TechData>? TechMapValues { get; set; }
    }
}
