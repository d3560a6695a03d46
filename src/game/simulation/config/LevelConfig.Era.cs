namespace Wagonway.Game;

public sealed partial class LevelConfig
{
    /// <summary>One era of a level.</summary>
    public sealed class Era
    {
        public int id { get; set; }

        public int start_year { get; set; }

        public int end_year { get; set; }

        /// <summary>The era points that take the year from the era's start to its end.</summary>
        public int era_points_required { get; set; }

        public float progress_bar_width { get; set; }

        /// <summary>The id of the era's engine, which also names its picture and its text.</summary>
        public string? train { get; set; }

        /// <summary>The id of the era's lead cart.</summary>
        public string? horseCart { get; set; }

        /// <summary>The word that picks the era's button and indicator sprites.</summary>
        public string? color { get; set; }

        /// <summary>The picture of the offer shown when an area is unlocked, by "level.area".</summary>
        public Dictionary<string, string>? shop_offer_resources { get; set; }

        /// <summary>The goods that the era's introduction shows.</summary>
        public List<string>? resources { get; set; }

        public List<string>? buildingSprites { get; set; }
    }
}
