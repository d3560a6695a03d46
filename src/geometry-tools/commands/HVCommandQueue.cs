namespace Wagonway.Geometry;

/// <summary>Runs commands one after the other until one fails. Each step or query moves on by one at most.</summary>
public sealed class HVCommandQueue : HVCommand
{
    private readonly HVQueue<IHVCommand> Commands = new();
    private IHVCommand? ExecutingCommand;

    // A blocking call looks finished while its action runs, and that action may ask about or cancel this queue.
    private bool _isStartingChild;

    /// <summary>Appends a command, unless the queue has been started.</summary>
    public HVCommandQueue AddCommand(IHVCommand? command)
    {
        if (command is not null && IsIdle)
        {
            Commands.Enqueue(command);
        }

        return this;
    }

    public override void Execute()
    {
        Check();
        if (IsIdle && Commands.Count > 0)
        {
            isExecuting = true;
            ProceedCommand();
        }
    }

    public override void Step()
    {
        Check();
        ExecutingCommand?.Step();
    }

    public override void Cancel()
    {
        Check();
        if (ExecutingCommand is { } child)
        {
            // Dropped, because a child that succeeds regardless must not turn the cancellation into a success.
            ExecutingCommand = null;
            child.Cancel();
            Fail();
        }
    }

    protected override void Check()
    {
        if (_isStartingChild || ExecutingCommand is not { } child || child.IsExecuting())
        {
            return;
        }

        FinishExecutingCommand(child);
        if (isExecuting)
        {
            ProceedCommand();
        }
    }

    // A child that never started, such as an empty group, counts as done.
    private void FinishExecutingCommand(IHVCommand child)
    {
        ExecutingCommand = null;
        if (child.IsFinishedError())
        {
            Fail();
        }
        else if (Commands.Count == 0)
        {
            Succeed();
        }
    }

    private void ProceedCommand()
    {
        ExecutingCommand = Commands.Dequeue();
        _isStartingChild = true;
        try
        {
            ExecutingCommand.Execute();
        }
        finally
        {
            _isStartingChild = false;
        }
    }
}
