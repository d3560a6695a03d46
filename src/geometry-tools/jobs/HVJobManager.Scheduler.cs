/*
 * Drives the listed jobs from one routine, which OnStart begins and which makes one pass a frame
 * until OnDestroy sets the flag. In a pass, in list order, a waiting job may take a slot of its
 * group and start, and a running one makes a step. _activeJobsPerGroup counts the slots held by
 * running and paused jobs, so it must go up and down once per job.
 */
namespace Wagonway.Geometry;

public sealed partial class HVJobManager
{
    private readonly Dictionary<string, int> _activeJobsPerGroup = [];
    private bool _shouldTerminate;

    protected override void OnStart() => StartRoutine(Scheduler());

    protected override void OnDestroy() => _shouldTerminate = true;

    private IEnumerator<Wait> Scheduler()
    {
        Log.Info("scheduler started");
        _shouldTerminate = false;
        try
        {
            while (!_shouldTerminate)
            {
                RunPass();
                yield return Wait.NextFrame;
            }
        }
        finally
        {
            Log.Info("scheduler finished");
        }
    }

    // Jobs added during a pass wait for the next, so one that keeps spawning others can't hold up the frame.
    private void RunPass()
    {
        for (int i = 0, end = _jobs.Count; i < end; i++)
        {
            var entry = _jobs[i];
            if (HasEndedAfterStep(entry))
            {
                // The slot is given back before later entries are looked at: with a limit of 1, a
                // job waiting further down the list can start in this same pass.
                _activeJobsPerGroup[entry.groupName]--;
                entry.job.Finish();
                entry.DropRoutines();
            }
        }

        _jobs.RemoveAll(static entry => entry.job.State == JobState.FINISHED);
    }

    private bool HasEndedAfterStep(ActiveJob entry)
    {
        var job = entry.job;
        try
        {
            // The slot is taken before Start, so a job whose OnStart throws has one to give back
            // when RunPass ends it.
            if (job.State == JobState.READY && TryTakeSlot(entry.groupName))
            {
                entry.enumerators.Push(job.Start());
            }

            return (job.State == JobState.RUNNING && !entry.Advance())
                || job is { State: JobState.PAUSED, ShouldTerminate: true };
        }
        catch (Exception exception)
        {
            job.Report(exception);
            return true;
        }
    }

    private bool TryTakeSlot(string groupName)
    {
        int limit = LimitOf(groupName);
        int active = _activeJobsPerGroup.GetValueOrDefault(groupName);
        if (limit != 0 && active >= limit)
        {
            return false;
        }

        _activeJobsPerGroup[groupName] = active + 1;
        return true;
    }
}
