namespace Wagonway.Game;

public sealed partial class LevelConfig
{
    /// <summary>A production goal in tiers; its formulas see the tier being worked on as "level".</summary>
    public sealed class Achievement
    {
        private NamedRegisters? _variables;

        /// <summary>Paid when the player collects a finished tier.</summary>
        public Dictionary<string, DynamicNumber>? reward { get; set; }

        public Dictionary<string, double>? variables { get; set; }

        /// <summary>Paid as soon as the goal is reached.</summary>
        public Dictionary<string, DynamicNumber>? autoReward { get; set; }

        public string? title { get; set; }

        public string? description { get; set; }

        public string? resourceId { get; set; }

        /// <summary>The lifetime production that finishes the tier.</summary>
        public DynamicNumber? progressGoal { get; set; }

        public string? popupTitleSub { get; set; }

        public NamedRegisters GetVariables() => _variables ??= new NamedRegisters(variables);
    }
}
