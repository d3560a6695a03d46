namespace Wagonway.Geometry;

/// <summary>Succeeds when a condition holds. Cancelling makes it fail, whatever its state.</summary>
public abstract class HVCommandWaitCondition : HVCommand
{
    public override void Execute()
    {
        isExecuting = true;
        OnExecute();
    }

    public override void Cancel() => Fail();

    protected abstract bool IsCondition();

    protected virtual void OnExecute()
    {
    }

    protected sealed override void Check()
    {
        if (isExecuting && IsCondition())
        {
            Succeed();
        }
    }
}
