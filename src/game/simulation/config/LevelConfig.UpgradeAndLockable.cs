namespace Wagonway.Game;

public sealed partial class LevelConfig
{
    /// <summary>What the records of nodes and transports share.</summary>
    public abstract class UpgradeAndLockable
    {
        private NamedRegisters? _variables;

        public string? sfxTap { get; set; }

        public bool initiallyLocked { get; set; }

        public bool clickable { get; set; } = true;

        public bool disableUpgradingAndUnlocking { get; set; }

        public Dictionary<string, DynamicNumber>? unlockCosts { get; set; }

        /// <summary>Per era, the price of the next level, with "level" at the current one.</summary>
        public Dictionary<string, Dictionary<string, DynamicNumber>>? upgradeCosts { get; set; }

        public Dictionary<string, double>? variables { get; set; }

        /// <summary>The resources that the object's store lists even at 0.</summary>
        public List<string>? normalResourceIds { get; set; }

        public bool hideZeroEntriesInWorld { get; set; }

        public string? previewSprite { get; set; }

        public string? popupTitleMain { get; set; }

        public string? popupTitleSub { get; set; }

        public int tutorialId { get; set; }

        public int initialLevel { get; set; }

        public string? sfxUnlock { get; set; } = "sfx_ui_upgrade";

        public string? sfxUpgrade { get; set; } = "sfx_ui_upgrade";

        public string? trackingUpgrade { get; set; } = "upgrade";

        public string? trackingUnlock { get; set; } = "unlock";

        public string? trackingEraUpgrade { get; set; } = "eraUpgrade";

        public bool hideIfLocked { get; set; }

        public Vector3 markerOffset { get; set; }

        /// <summary>Every level that is a multiple of this pays a bonus; 0 for none.</summary>
        public int extraEachNthLevel { get; set; }

        public string extraEachNthLevelResource { get; set; } = "coin";

        public string? extraEachNthLevelPfx { get; set; } = "UIPFX_Coins";

        /// <summary>The bonus, per era.</summary>
        public Dictionary<string, DynamicNumber>? extraEachNthLevelAmount { get; set; }

        /// <summary>The resource whose speed technologies apply to the object.</summary>
        public string? mainResourceId { get; set; }

        public string? area { get; set; }

        /// <summary>Per era, the price of leaving it for the next.</summary>
        public Dictionary<string, Dictionary<string, double>>? eraUpgradeCosts { get; set; }

        /// <summary>Per era, the lifetime production or "year" needed to leave it for the next.</summary>
        public Dictionary<string, Dictionary<string, double>>? eraUpgradeRequirements { get; set; }

        public int initialEraLevel { get; set; } = 1;

        public NamedRegisters GetVariables() => _variables ??= new NamedRegisters(variables);

        public Dictionary<string, double> GetEraUpgradeRequierementsByEra(string era) =>
            eraUpgradeRequirements.ForEra(era, detail: era);

        public Dictionary<string, double> GetEraUpgradeCostsByEra(string era) =>
            eraUpgradeCosts.ForEra(era, detail: era);
    }
}
