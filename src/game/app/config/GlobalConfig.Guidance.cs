namespace Wagonway.Game;

public sealed partial class GlobalConfig
{
    /// <summary>When the signs and cards invite a level, and how finely they tell the parts of a chain apart.</summary>
    public sealed class Guidance
    {
        /// <summary>A level is invited when it pays back within this many times the quickest payback on the map.</summary>
        public double paybackWithinBest { get; set; } = 2;

        /// <summary>Seconds within which a level pays back well enough in any case.</summary>
        public double paybackWithinAnyway { get; set; } = 60;

        /// <summary>Seconds between weighings of the chains while no level, era, lock or mode changes.</summary>
        public double secondsBetweenChecks { get; set; } = 0.5;

        /// <summary>A rate this share below another counts as equal: rounded formulas leave that between parts.</summary>
        public double equalWithin { get; set; } = 0.0025;

        /// <summary>Input waiting for a refinery counts as a supply that lasts this many seconds.</summary>
        public double stockLastsSeconds { get; set; } = 600;
    }
}
