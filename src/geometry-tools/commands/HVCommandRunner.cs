namespace Wagonway.Geometry;

/// <summary>Steps a command every frame, and is disabled while there is nothing to step.</summary>
public sealed class HVCommandRunner : Component, IHVCommand
{
    public IHVCommand? Command { get; set; }

    /// <summary>Replaces the command without starting the new one.</summary>
    public void CancelAndAssign(IHVCommand? command)
    {
        CancelIfExecuting();
        Command = command;
    }

    public void CancelAssignAndExecute(IHVCommand? command)
    {
        CancelAndAssign(command);
        Execute();
    }

    public void Execute()
    {
        if (Command is { } command)
        {
            Enabled = true;
            command.Execute();
        }
    }

    public void Cancel() => Command?.Cancel();

    public void Step()
    {
        if (IsExecuting())
        {
            Command?.Step();
        }
    }

    public bool IsExecuting() => Command?.IsExecuting() ?? false;

    public bool IsFinishedSuccessful() => Command?.IsFinishedSuccessful() ?? false;

    public bool IsFinishedError() => Command?.IsFinishedError() ?? false;

    protected override void OnFrame()
    {
        Step();

        // Asking can run a queue's next call, which may hand this runner a new command that still needs its frames.
        var asked = Command;
        Enabled = IsExecuting() || Command != asked;
    }

    protected override void OnDestroy() => CancelIfExecuting();

    private void CancelIfExecuting()
    {
        if (IsExecuting())
        {
            Cancel();
        }
    }
}
