namespace Wagonway.Game;

public sealed partial class LevelConfig
{
    /// <summary>A technology whose levels each raise one bonus.</summary>
    public sealed class TechTreeEntry
    {
        public enum TechTreeEntryType
        {
            UPGRADE_COST,
            RESOURCE_VALUE,
            TRANSPORT_SPEED,
            BOOSTER_DURATION,
            NODE_PRODUCTION_SPEED,
        }

        public string? parent_id { get; set; }

        public int parent_level_req { get; set; }

        public Vector2 ui_position { get; set; }

        /// <summary>The price, with "level" at the level to be bought.</summary>
        public Dictionary<string, DynamicNumber> upgradeCost { get; set; } = [];

        public TechTreeEntryType bonus_type { get; set; }

        public string? bonus_icon { get; set; }

        public string? bonus_target_icon { get; set; }

        /// <summary>The resource, or the kind of booster, that the bonus applies to.</summary>
        public string? bonus_type_parameter { get; set; }

        /// <summary>The whole factor at a level, not the step from the level before.</summary>
        public DynamicNumber? bonus_value_rel { get; set; }

        public DynamicNumber? bonus_value_abs { get; set; }

        public bool small_design { get; set; }
    }
}
