namespace Wagonway.Game;

public sealed partial class LevelConfig
{
    /// <summary>A part of the map that lies under clouds until it is bought.</summary>
    public sealed class Area
    {
        private NamedRegisters? _variables;

        public Dictionary<string, DynamicNumber>? unlockCosts { get; set; }

        public Dictionary<string, double>? variables { get; set; }

        public string? text { get; set; }

        public string? previewSprite { get; set; }

        /// <summary>The era that unlocking the area starts.</summary>
        public int era { get; set; }

        /// <summary>The lifetime production or "year" needed.</summary>
        public Dictionary<string, double>? unlockRequirements { get; set; }

        public string? popupTitleMain { get; set; }

        public string? popupTitleSub { get; set; }

        public string trackingUnlock { get; set; } = "unlockArea";

        public NamedRegisters GetVariables() => _variables ??= new NamedRegisters(variables);
    }
}
