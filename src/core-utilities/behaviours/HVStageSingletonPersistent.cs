namespace Wagonway.Core;

/// <summary>A found-or-made singleton that survives scene loads. A second copy destroys its own entity.</summary>
public abstract class HVStageSingletonPersistent<T> : HVActor
    where T : Component, new()
{
    protected static T? _instance;

    static HVStageSingletonPersistent() => ProcessState.OnReset(() => _instance = null);

    public static T Instance => _instance.Exists() ? _instance : _instance = Stage.Current.Find<T>() ?? Create();

    protected override void OnCreate()
    {
        // Instance may have found this very copy before its turn to be created came.
        if (_instance.Exists() && !ReferenceEquals(_instance, this))
        {
            Entity.Destroy();
            return;
        }

        Entity.SurvivesSceneLoad = true;
        _instance = this as T;
    }

    private static T Create() => new Entity(typeof(T).FullName!) { Marks = EntityMarks.Internal }.Add<T>();
}
