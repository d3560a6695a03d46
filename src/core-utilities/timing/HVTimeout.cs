namespace Wagonway.Core;

/// <summary>A one-shot timer on the stage's scaled time, for polling.</summary>
public sealed class HVTimeout
{
    private bool isRunning;
    private double timeoutReachedAt;

    /// <summary>Starts the timer, or starts it again, for a number of seconds.</summary>
    public void Start(float timeout)
    {
        timeoutReachedAt = Stage.Current.Clock.Time + timeout;
        isRunning = true;
    }

    /// <summary>True once: at the first check after the time has run out.</summary>
    public bool CheckTimeout()
    {
        if (!isRunning || Stage.Current.Clock.Time < timeoutReachedAt)
        {
            return false;
        }

        isRunning = false;
        return true;
    }

    public void Cancel()
    {
        timeoutReachedAt = 0;
        isRunning = false;
    }

    public bool IsRunning() => isRunning;
}
