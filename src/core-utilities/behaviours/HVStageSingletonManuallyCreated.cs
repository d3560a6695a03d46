namespace Wagonway.Core;

/// <summary>A component of which the scene holds one. A second copy destroys its own entity.</summary>
public abstract class HVStageSingletonManuallyCreated<T> : HVActor
    where T : Component
{
    private static T? instance;

    static HVStageSingletonManuallyCreated() => ProcessState.OnReset(() => instance = null);

    /// <summary>
    /// The scene's copy; never searched for or made. Code that can run before that copy is created, or after it is
    /// destroyed, must expect null.
    /// </summary>
    public static T Instance => instance!;

    protected override void OnCreate()
    {
        if (instance.Exists())
        {
            Entity.Destroy();
        }
        else
        {
            instance = Entity.Get<T>();
        }
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
        {
            instance = null;
        }
    }
}
