namespace Wagonway.Geometry;

public sealed partial class HVJobManager
{
    /// <summary>Where a job is in its life. Nothing leads back to <see cref="READY"/>.</summary>
    public enum JobState
    {
        READY,
        RUNNING,
        PAUSED,
        FINISHED,
    }
}
