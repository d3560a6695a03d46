/*
 * Polls routines and timed calls by index and drops the ended ones only after each walk, so
 * entries keep their places meanwhile.
 */
namespace Wagonway.Host;

/// <summary>Drives routines and timed calls in the order in which they were started.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> _routines = [];
    private readonly List<TimedCall> _calls = [];

    public void Add(Routine routine) => _routines.Add(routine);

    public TimedCall Add(TimedCall call)
    {
        _calls.Add(call);
        return call;
    }

    public void CancelCallsOf(Component owner)
    {
        foreach (var call in _calls.Where(call => call.Owner == owner))
        {
            // Only marks the call, so a due call may cancel others while the list is walked.
            call.Cancel();
        }
    }

    public void MakeDueCalls(double now)
    {
        // With the count taken first, a call added during the walk waits for the next one, even
        // with zero delay.
        for (int i = 0, count = _calls.Count; i < count; i++)
        {
            _calls[i].Poll(now);
        }

        _calls.RemoveAll(call => !call.IsPending);
    }

    public void ResumeRoutines(bool isEndOfFrame)
    {
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            _routines[i].Poll(isEndOfFrame);
        }

        _routines.RemoveAll(routine => !routine.IsRunning);
    }
}
