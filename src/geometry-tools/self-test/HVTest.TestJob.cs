/*
 * Gives the job scheduler a coroutine to step through: Run logs State up to eleven times, then
 * holds until over three seconds have passed on the stage's clock.
 */
using System.Collections;

namespace Wagonway.Geometry;

public sealed partial class HVTest
{
    /// <summary>Logs its state once a second, and then waits for a condition.</summary>
    public sealed class TestJob : HVJobManager.Job
    {
        private const double FinalWaitSeconds = 3;

        protected override void OnStart() => Log.Info("job started");

        protected override void OnFinish() => Log.Info("job finished");

        protected override IEnumerator Run()
        {
            Log.Info("job run started");
            // ShouldTerminate is checked before each log and ends only this loop; a resumed Run
            // still goes on to the final wait.
            for (int runsLeft = 10; !ShouldTerminate && runsLeft >= 0; runsLeft--)
            {
                Log.Info($"job state {State}");
                yield return WaitForSeconds(1);
            }

            var clock = Host.Stage.Current.Clock;
            double start = clock.Time;
            yield return WaitForCondition(() => clock.Time - start > FinalWaitSeconds);
            Log.Info("job run finished");
        }
    }
}
