namespace Wagonway.Geometry;

/// <summary>Succeeds when an entity is gone. Cancelling it destroys the entity.</summary>
public sealed class HVCommandEntityLifetime(Entity? linkedEntity) : HVCommand
{
    public override void Execute() => isExecuting = true;

    public override void Cancel()
    {
        if (linkedEntity.Exists())
        {
            linkedEntity.Destroy();
            linkedEntity = null;
            Fail();
        }
    }

    protected override void Check()
    {
        if (isExecuting && !linkedEntity.Exists())
        {
            Succeed();
        }
    }
}
