namespace Wagonway.Game;

public sealed partial class LevelConfig
{
    /// <summary>The kinds of building.</summary>
    public enum NodeType
    {
        /// <summary>Stores or sells goods and hands them on.</summary>
        STATION,

        /// <summary>Makes a good from nothing.</summary>
        PRODUCTION,

        /// <summary>Turns one good into another.</summary>
        REFINERY,

        /// <summary>The way to the next level.</summary>
        TRANSPORT_STATION,
    }
}
