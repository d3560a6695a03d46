namespace Wagonway.Geometry;

/// <summary>Holds a command's outcome, and brings it up to date before every step and query.</summary>
public abstract class HVCommand : IHVCommand
{
    protected bool isExecuting { get; set; }

    protected bool isFinishedSuccessful { get; private set; }

    protected bool isFinishedError { get; private set; }

    protected bool IsIdle => !isExecuting && !isFinishedSuccessful && !isFinishedError;

    public abstract void Execute();

    public abstract void Cancel();

    public virtual void Step() => Check();

    public bool IsExecuting()
    {
        Check();
        return isExecuting;
    }

    public bool IsFinishedSuccessful()
    {
        Check();
        return isFinishedSuccessful;
    }

    public bool IsFinishedError()
    {
        Check();
        return isFinishedError;
    }

    /// <summary>Looks at whatever the command is waiting for, and moves on if it has happened.</summary>
    protected virtual void Check()
    {
    }

    protected void Succeed() => (isExecuting, isFinishedSuccessful, isFinishedError) = (false, true, false);

    protected void Fail() => (isExecuting, isFinishedSuccessful, isFinishedError) = (false, false, true);
}
