using BonusKind = Wagonway.Game.LevelConfig.TechTreeEntry.TechTreeEntryType;

namespace Wagonway.Game;

/// <summary>
/// What nodes and transports share: a lock, a level, an era, a store, and formulas that depend on them.
/// </summary>
public abstract partial class UpgradeAndLockable : SimulationObject, IVariables, ITap, Persist.ISerializable
{
    private readonly int _idxLevel = NamedRegisters.RegisterName("level");
    private readonly int _idxLocked = NamedRegisters.RegisterName("locked");
    private readonly int _idxTransportSpeedBonusRel = NamedRegisters.RegisterName("transportSpeedBonusRel");
    private readonly int _idxNodeProductionSpeedBonusRel = NamedRegisters.RegisterName("nodeProductionSpeedBonusRel");
    private readonly int _idxUpgradeCostModifier = NamedRegisters.RegisterName("upgradeCostModifier");
    private bool? _lockedUI;

    /// <summary>What a delivery is for.</summary>
    public enum NodeMode
    {
        STORE,
        SELL,
    }

    /// <summary>The object's record, from <see cref="Init"/> on.</summary>
    public LevelConfig.UpgradeAndLockable config { get; private set; } = null!;

    /// <summary>True from <see cref="Init"/> until the object goes back to the pool.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>Whether the object lies under the clouds of a locked area.</summary>
    public bool IsHidden { get; set; }

    public bool IsLocked { get; set; }

    public int Level { get; set; }

    public int EraLevel { get; set; }

    /// <summary>Whether upgrades are charged in premium currency.</summary>
    public bool PremiumUpgradeActive { get; private set; }

    /// <summary>A node's stock, or a transport's cargo.</summary>
    public StorageData Storage { get; } = new();

    /// <summary>What the widget follows and the selection is put at.</summary>
    public Entity? Marker { get; set; }

    /// <summary>The level as a card's title shows it, in the language shown; nothing below level 1.</summary>
    public string LevelString => Level > 0 ? TR._("level_string", Level) : "";

    /// <summary>The key of the object's era in the per-era tables.</summary>
    public string Era => EraTables.Key(EraLevel);

    public string NextEra => EraTables.Key(EraLevel + 1);

    /// <summary>Whether the object is in view and unlocked, so that its rates mean something.</summary>
    protected internal bool IsInService => IsInitialized && !IsHidden && !IsLocked;

    /// <summary>Lists the given resources with 0 where the map lacks them.</summary>
    public static Dictionary<string, double> ExtendByNormalResourceIds(
        Dictionary<string, double> resMap, IReadOnlyList<string>? zeroRes)
    {
        StorageData.ExtendByZeros(resMap, zeroRes);
        return resMap;
    }

    public virtual NamedRegisters GetVariables(int levelAdd)
    {
        var (techTree, variables) = (Global.Instance.TechTree, Global.Instance.Variables);
        string? resourceId = config.mainResourceId;
        variables.Set(_idxLevel, Level + levelAdd);

        // Despite its name: formulas multiply by it to silence a locked object.
        variables.Set(_idxLocked, IsLocked ? 0 : 1);
        variables.Set(_idxTransportSpeedBonusRel, techTree.GetBonus(BonusKind.TRANSPORT_SPEED, resourceId, false));
        variables.Set(
            _idxNodeProductionSpeedBonusRel, techTree.GetBonus(BonusKind.NODE_PRODUCTION_SPEED, resourceId, false));
        variables.Set(_idxUpgradeCostModifier, PremiumUpgradeActive ? 0 : 1);
        variables.Set(config.GetVariables());
        return variables.Vars;
    }

    /// <summary>The goods made or moved per second, as if the object were so many levels higher.</summary>
    public virtual double getProductionPerSecond(int levelAdd) => 0;

    public virtual string GetLevelText() => IsInitialized && !IsLocked ? $"{Level}" : "";

    public override bool CheckIsLocked() => IsLocked;

    public override Entity? GetMarker() => Marker;

    public override int GetEraLevel() => EraLevel;

    public abstract string GetPersistId();

    public abstract string GetPersistType();

    public abstract string GetPersistConfig();

    public abstract string Serialize();

    public abstract void Deserialize(string data);

    public abstract void FinishDeserialization();

    /// <summary>How far a game time lies between the start and the end of a batch or trip, from 0 to 1.</summary>
    protected static double Progress(double gameTime, double start, double stop) =>
        stop > start ? (CMUtils.Clamp(gameTime, start, stop) - start) / (stop - start) : 0;

    /// <summary>Starts the object afresh; it may come out of the pool with another's state.</summary>
    protected void Init(LevelConfig.UpgradeAndLockable record)
    {
        config = record;
        IsLocked = record.initiallyLocked;
        Level = record.initialLevel;
        EraLevel = record.initialEraLevel;
        IsHidden = false;
        PremiumUpgradeActive = false;
        IsInitialized = true;
        _lockedUI = null;
        _checkout.Forget();
        Storage.Clear();
        Storage.ZeroRes = record.normalResourceIds;
        ListenForTaps();
        ResetInWorldUI();
    }

    /// <summary>Takes over what the save records of nodes and transports have in common.</summary>
    protected void Restore(bool isLocked, int level, int eraLevel, List<string>? storageKeys, List<double>? amounts)
    {
        IsLocked = isLocked;
        Level = level;
        EraLevel = eraLevel == 0 ? config.initialEraLevel : eraLevel;
        if (EraLevel != config.initialEraLevel && !levelConfig.eras.ContainsKey(Era))
        {
            // Refused now, while the save can still be set aside; every frame would fail on it.
            throw new InvalidDataException($"{GetPersistId()} is in {Era}, which the level doesn't have.");
        }

        Storage.Set(Persist.DictZip(storageKeys, amounts));
    }

    /// <summary>Gives back what the object has taken from the pool.</summary>
    protected virtual void Cleanup()
    {
    }

    protected override void OnFrame()
    {
        if (!IsInitialized || !RunningLevel.IsSimulating)
        {
            return;
        }

        KeepWidgetUpToDate();
        base.OnFrame();
        if (Marker is not null && config.markerOffset != Vector3.Zero)
        {
            Marker.Transform.LocalPosition = config.markerOffset;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        OnDeposit();
    }

    private void OnDeposit()
    {
        IsInitialized = false;
        Stage.Gestures.Tapped -= OnTapRaw;
        Cleanup();
    }
}
