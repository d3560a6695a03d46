namespace Wagonway.Game;

public sealed partial class LevelConfig
{
    /// <summary>One tier of the weighing of an absence; it starts where the tier before it ends.</summary>
    public sealed class ResimulateDecrease
    {
        public double intervalEnd { get; set; }

        public double factor { get; set; }
    }
}
