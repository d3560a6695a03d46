using System.Text.Json.Serialization;
using BonusKind = Wagonway.Game.LevelConfig.TechTreeEntry.TechTreeEntryType;

namespace Wagonway.Game;

public sealed partial class Boosters
{
    private readonly int _idxTimeWarpBonusDurationRel = NamedRegisters.RegisterName("timeWarpBonusDurationRel");
    private readonly int _idxTimeWarpBonusDurationAbs = NamedRegisters.RegisterName("timeWarpBonusDurationAbs");
    private TimewarpBoosterData _timewarpBooster = new();

    /// <summary>What time warps have earned that is not in the wallet yet.</summary>
    public double UncollectedTimewarpCash
    {
        get => _timewarpBooster.uncollectedCash;
        set => _timewarpBooster.uncollectedCash = value;
    }

    /// <summary>Writes the tech tree's duration bonuses for a kind of booster into the shared bank.</summary>
    public NamedRegisters GetVariables(string boosterType)
    {
        var (techTree, variables) = (Global.Instance.TechTree, Global.Instance.Variables);
        variables.Set(_idxTimeWarpBonusDurationRel, techTree.GetBonus(BonusKind.BOOSTER_DURATION, boosterType, false));
        variables.Set(_idxTimeWarpBonusDurationAbs, techTree.GetBonus(BonusKind.BOOSTER_DURATION, boosterType, true));
        return variables.Vars;
    }

    /// <summary>Unlocks the time warp if this is the node that the level ties it to.</summary>
    public void UnlockTimewarpBooster(string nodeName) =>
        _timewarpBooster.isUnlocked |= nodeName == levelConfig.timewarpUnlockNode;

    public bool IsTimewarpBoosterUnlocked() => _timewarpBooster.isUnlocked;

    public bool CanUseTimewarpBooster(double gameTime) =>
        _timewarpBooster.isUnlocked && _timewarpBooster.nextAvailable <= gameTime;

    /// <summary>The seconds until the next free time warp; negative once it is there.</summary>
    public double GetNextTimewarpBooster(double gameTime) => _timewarpBooster.nextAvailable - gameTime;

    public void IncTimewarpBoosterUsed(double gameTime, float slotDuration) =>
        _timewarpBooster.nextAvailable = gameTime + slotDuration;

    /// <summary>Locks the time warp again for a new level. The boosters themselves carry over.</summary>
    public void Reset() => _timewarpBooster = new TimewarpBoosterData();

    public sealed class TimewarpBoosterData
    {
        public bool isUnlocked { get; set; }

        public double nextAvailable { get; set; }

        [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
        public double uncollectedCash { get; set; }
    }
}
