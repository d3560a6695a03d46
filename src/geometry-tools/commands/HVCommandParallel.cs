/*
 * Starts all its children in one call and derives its own state from theirs. Check does that work:
 * the base class runs it before each query, and Execute, Step and Cancel run it first, so they act
 * on the current state. A group without children stays idle when executed.
 */
namespace Wagonway.Geometry;

/// <summary>Runs commands side by side. It succeeds when all have; the first failure cancels the rest.</summary>
public sealed class HVCommandParallel : HVCommand
{
    private readonly HVList<IHVCommand> Commands = [];

    /// <summary>Adds a command, unless the group has been started.</summary>
    public HVCommandParallel AddCommand(IHVCommand? command)
    {
        if (command is not null && IsIdle)
        {
            Commands.Add(command);
        }

        return this;
    }

    public override void Execute()
    {
        Check();
        if (IsIdle && Commands.Count > 0)
        {
            isExecuting = true;

            // A child may cancel the group as it starts.
            foreach (var child in Commands.TakeWhile(_ => isExecuting))
            {
                child.Execute();
            }
        }
    }

    public override void Step()
    {
        Check();
        foreach (var child in Commands)
        {
            child.Step();
        }
    }

    public override void Cancel()
    {
        Check();
        if (isExecuting)
        {
            Abort(Commands);
        }
    }

    protected override void Check()
    {
        if (!isExecuting)
        {
            return;
        }

        var (hasFailed, haveSucceeded) = (false, true);
        // Gathered first, so that a failure cancels just the children still running. If one has
        // succeeded, one has failed and one is running, the third alone is cancelled, and a
        // finished wait isn't turned into a failure.
        List<IHVCommand> executing = [];
        foreach (var child in Commands)
        {
            // The compound operators don't short-circuit, so each child is asked, and thereby
            // brought up to date, even after a failure.
            hasFailed |= child.IsFinishedError();
            haveSucceeded &= child.IsFinishedSuccessful();
            if (child.IsExecuting())
            {
                executing.Add(child);
            }
        }

        if (hasFailed)
        {
            Abort(executing);
        }
        else if (haveSucceeded && executing.Count == 0)
        {
            Succeed();
        }
    }

    private void Abort(IEnumerable<IHVCommand> children)
    {
        foreach (var child in children)
        {
            child.Cancel();
        }

        Fail();
    }
}
