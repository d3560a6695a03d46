namespace Wagonway.Game;

public sealed partial class UIBoosters
{
    /// <summary>One booster's state at the moment it was read. Times are game times.</summary>
    public readonly record struct Entry(
        string id,
        double activeUntilTime,
        double nextFreeTime,
        bool canExtend,
        bool canActivate,
        int charges,
        double activatedAt)
    {
        public bool IsActiveAt(double now) => activeUntilTime > now;

        /// <summary>How much of the running period is still to come.</summary>
        public double ShareLeftAt(double now) =>
            IsActiveAt(now) ? (activeUntilTime - now) / (activeUntilTime - activatedAt) : 0;
    }
}
