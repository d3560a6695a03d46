namespace Wagonway.Host;

/// <summary>Work of a component that is spread over frames. An exception is logged and ends it.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    private readonly Stack<IEnumerator<Wait>> _steps = [];
    private Wait _wait;
    private double _dueTime;
    private int _waitingSinceFrame;
    private bool _isExecuting;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        _owner = owner;
        _steps.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    private Clock Clock => _owner.Stage.Clock;

    /// <summary>
    /// Ends the routine and runs its pending finally blocks. One that stops itself goes on to its next wait.
    /// </summary>
    public void Stop()
    {
        IsRunning = false;
        _owner.Forget(this);
        while (!_isExecuting && _steps.TryPop(out var steps))
        {
            try
            {
                steps.Dispose();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, _owner);
            }
        }
    }

    /// <summary>Goes on at once if the routine waits only for a frame, or for something that has come about.</summary>
    public void ResumeNow()
    {
        if (IsRunning && !_isExecuting)
        {
            Resume();
        }
    }

    /// <summary>Resumes the routine if its wait is over and belongs to this phase of the frame.</summary>
    internal void Poll(bool isEndOfFrame)
    {
        bool mayResume = _wait.Kind == WaitKind.EndOfFrame
            ? isEndOfFrame
            : !isEndOfFrame && Clock.FrameNumber > _waitingSinceFrame;
        if (IsRunning && mayResume)
        {
            Resume();
        }
    }

    internal void Resume()
    {
        _isExecuting = true;
        try
        {
            if (IsWaitOver())
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, _owner);
            IsRunning = false;
        }

        _isExecuting = false;
        if (!IsRunning || _steps.Count == 0)
        {
            Stop();
        }
    }

    private bool IsWaitOver() => _wait.Kind switch
    {
        WaitKind.Seconds => Clock.HasReached(Clock.Time, _dueTime),
        WaitKind.UnscaledSeconds => Clock.HasReached(Clock.UnscaledTime, _dueTime),
        WaitKind.Condition => ((Func<bool>)_wait.Subject!)(),
        WaitKind.Routine => !((Routine)_wait.Subject!).IsRunning,
        _ => true,
    };

    private void RunToNextWait()
    {
        while (IsRunning && _steps.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _steps.Pop().Dispose();
            }
            else if (steps.Current.Kind == WaitKind.Steps)
            {
                _steps.Push((IEnumerator<Wait>)steps.Current.Subject!);
            }
            else
            {
                _wait = steps.Current;
                _waitingSinceFrame = Clock.FrameNumber;
                _dueTime = _wait.Duration + (_wait.Kind == WaitKind.Seconds ? Clock.Time : Clock.UnscaledTime);
                return;
            }
        }
    }
}
