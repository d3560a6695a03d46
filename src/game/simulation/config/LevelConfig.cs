namespace Wagonway.Game;

/// <summary>The configuration of one level. Member names are the keys of its file.</summary>
public sealed partial class LevelConfig
{
    private NamedRegisters? _variables;

    public enum ERAS
    {
        ERA1,
        ERA2,
        ERA3,
    }

    public string mapFilename { get; set; } = "";

    /// <summary>The prefix of the level's keys in the stored settings.</summary>
    public string persistPrefix { get; set; } = "";

    /// <summary>The sprite packs that are loaded with the level.</summary>
    public string[] spriteResources { get; set; } = [];

    /// <summary>The template packs that are loaded with the level.</summary>
    public string[] blueprintResources { get; set; } = [];

    public Vector3 defaultCameraPosition { get; set; }

    /// <summary>Formula variables, written into the shared bank when the level loads.</summary>
    public Dictionary<string, double>? variables { get; set; }

    /// <summary>The premium price of one upgrade of a node or transport.</summary>
    public DynamicNumber? upgradeAndLockablePremiumUpgradeCost { get; set; }

    public Dictionary<string, Quest>? quests { get; set; }

    public Dictionary<string, Achievement> achievements { get; set; } = [];

    public Dictionary<string, TechTreeEntry> techTreeEntrys { get; set; } = [];

    /// <summary>Keyed "era1", "era2" and so on, like every per-era table.</summary>
    public Dictionary<string, Era> eras { get; set; } = [];

    /// <summary>By their names on the map, like transports and areas.</summary>
    public Dictionary<string, Node> nodes { get; set; } = [];

    public Dictionary<string, Transport> transports { get; set; } = [];

    public Dictionary<string, Train> trains { get; set; } = [];

    public Dictionary<string, HorseCart> horseCarts { get; set; } = [];

    public Dictionary<string, Booster> boosters { get; set; } = [];

    public Dictionary<string, Area> areas { get; set; } = [];

    public Dictionary<string, DynamicNumber>? baseIncomePerHour { get; set; }

    /// <summary>Credited to the wallet when the level starts without a save.</summary>
    public Dictionary<string, DynamicNumber> initialResources { get; set; } = [];

    public DynamicNumber globalSellMultiplier { get; set; } = new("globalSellMultiplier", null, 1);

    public List<AmountAssetIcon>? uiOverproductionWarnings { get; set; }

    public string? warningIconInput { get; set; }

    public string? warningIconTransport { get; set; }

    /// <summary>The resource whose lifetime total moves the year on.</summary>
    public string eraResource { get; set; } = "erapoint";

    public string skillpointResource { get; set; } = "skillpoint";

    /// <summary>The resource in which time away and time warps are paid.</summary>
    public string idleCashResource { get; set; } = "cash";

    /// <summary>The share of the idle earnings that a video adds to them.</summary>
    public double idleCashAddRewardedAdMultiplier { get; set; } = 1;

    /// <summary>The share of the idle earnings that paying premium currency adds to them.</summary>
    public double idleCashAddPremiumMultiplier { get; set; } = 1;

    public double idleCashPremiumCost { get; set; } = 1;

    /// <summary>The longest absence that counts.</summary>
    public double maxResimulateSeconds { get; set; } = 259200;

    /// <summary>How much of skipped time is stepped; the rest is computed in closed form.</summary>
    public double maxSlowResimulateSeconds { get; set; } = 3600;

    /// <summary>The tiers that weigh an absence; time beyond the last one earns nothing.</summary>
    public List<ResimulateDecrease>? resimulateDecrease { get; set; }

    /// <summary>Absences shorter than this many seconds earn nothing.</summary>
    public double idleCashIgnoreTime { get; set; } = 5;

    /// <summary>Up to this many seconds away, earnings stay in the wallet without a dialog.</summary>
    public double idleCashMinTimeToShowPopup { get; set; } = 60;

    public string? idleCashAdPlacementId { get; set; }

    public string? uiResourcesCoins { get; set; }

    public string? uiResourcesCash { get; set; }

    public string? uiBoosterCoins { get; set; }

    public string? uiBoosterSpeed { get; set; }

    public int firstLevelAfterUnlock { get; set; }

    public DynamicNumber? timewarpFastForwardDuration { get; set; }

    /// <summary>The seconds from one time warp until the next is free.</summary>
    public float timewarpSlotDuration { get; set; } = 86400;

    /// <summary>The node whose unlock makes the time warp available.</summary>
    public string? timewarpUnlockNode { get; set; }

    public NamedRegisters GetVariables() => _variables ??= new NamedRegisters(variables);

    /// <summary>The icon of the last listed warning whose threshold the amount reaches.</summary>
    public string? GetOverproductionWarningAsset(double amount) =>
        uiOverproductionWarnings?.LastOrDefault(warning => warning.amount <= amount)?.assetIcon;
}
