namespace Wagonway.Host;

public abstract partial class Component
{
    private List<Routine>? _routines;

    /// <summary>
    /// Runs the steps up to their first wait at once, and the rest as the waits end. A routine is stopped when its
    /// entity is deactivated; its pending finally blocks then run.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (!IsOnActiveEntity)
        {
            Log.Error($"{this} can't start a routine while its entity is inactive.");
            routine.Stop();
            return routine;
        }

        (_routines ??= []).Add(routine);
        Stage.Scheduler.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopAllRoutines()
    {
        if (_routines is { Count: > 0 })
        {
            foreach (var routine in _routines.ToArray())
            {
                routine.Stop();
            }
        }
    }

    /// <summary>Calls back once after a span of scaled time, even while the entity is inactive.</summary>
    public TimedCall CallAfter(double seconds, Action action) =>
        Stage.Scheduler.Add(new TimedCall(this, action, seconds, interval: null));

    /// <summary>Calls this component's method of a name, without arguments, after a span of scaled time.</summary>
    public TimedCall CallAfter(double seconds, string method) => CallAfter(seconds, () =>
    {
        if (!Receive(method, null))
        {
            Log.Error($"{this} has no method {method} to call.");
        }
    });

    /// <summary>Calls back after a delay and then at every interval, at most once in a frame.</summary>
    public TimedCall CallRepeatedly(double delay, double interval, Action action) =>
        Stage.Scheduler.Add(new TimedCall(this, action, delay, interval));

    public void CancelAllCalls() => Stage.Scheduler.CancelCallsOf(this);

    internal void Forget(Routine routine) => _routines?.Remove(routine);
}
