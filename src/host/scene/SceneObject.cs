namespace Wagonway.Host;

/// <summary>What entities and components have in common: they belong to a stage until they are destroyed.</summary>
public abstract class SceneObject
{
    private protected SceneObject()
    {
    }

    public Stage Stage { get; } = Stage.Current;

    /// <summary>False once the object has been destroyed. References to it stay as they are.</summary>
    public bool IsAlive { get; private set; } = true;

    private protected bool IsDying { get; private set; }

    /// <summary>Destroys the object at the end of the frame; until then it is alive and in the scene.</summary>
    public void Destroy() => Stage.DestroyLater(this);

    public void DestroyNow()
    {
        if (IsDying)
        {
            return;
        }

        IsDying = true;
        TearDown();
        IsAlive = false;
    }

    private protected abstract void TearDown();
}
