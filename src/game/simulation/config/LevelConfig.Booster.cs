namespace Wagonway.Game;

public sealed partial class LevelConfig
{
    /// <summary>A timed effect, which works by switching a formula variable between two values.</summary>
    public sealed class Booster
    {
        public string? name { get; set; }

        public string? variable { get; set; }

        /// <summary>The register of <see cref="variable"/>, filled in on first use.</summary>
        public int? idx_variable { get; set; }

        public double variable_on { get; set; }

        public double variable_off { get; set; }

        public Dictionary<string, DynamicNumber>? cost { get; set; }

        /// <summary>The seconds that one activation or extension adds.</summary>
        public double duration { get; set; }

        public double initialDuration { get; set; }

        public BoosterLimitType limitType { get; set; }

        /// <summary>An extension is offered only while the time left would not exceed this.</summary>
        public double maxDuration { get; set; }

        public double freeChargeEachSeconds { get; set; }

        /// <summary>Free charges stop at this many.</summary>
        public double maxChargesFromIdle { get; set; }

        public int initialCharges { get; set; }

        public int maxVideoChargesPerDay { get; set; }

        public bool hasVideoChargesLimit { get; set; }

        public string? trackingActivate { get; set; } = "booster_activate";

        public string? trackingExtend { get; set; } = "booster_extend";

        public string? adPlacementId { get; set; }

        /// <summary>The premium price of an extension; below 1 there is none to buy.</summary>
        public double premiumCost { get; set; }
    }
}
