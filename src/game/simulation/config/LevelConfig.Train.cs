namespace Wagonway.Game;

public sealed partial class LevelConfig
{
    /// <summary>An engine or waggon, drawn as one sprite per heading.</summary>
    public sealed class Train : ITrainConfig
    {
        /// <summary>The name of the sprites, with "{0}" for the number of the heading.</summary>
        public string asset { get; set; } = "";

        public int numDirections { get; set; } = 32;

        /// <summary>Trails smoke while it moves.</summary>
        public bool smokes { get; set; }
    }
}
