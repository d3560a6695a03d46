namespace Wagonway.Core;

/// <summary>A component that is found in the scene on first use, or else made on a hidden entity.</summary>
public abstract class HVStageSingleton<T> : HVActor
    where T : Component, new()
{
    private static T? _instance;

    static HVStageSingleton() => ProcessState.OnReset(() => _instance = null);

    public static T Instance => _instance.Exists()
        ? _instance
        : _instance = Stage.Current.Find<T>() ?? new Entity { Marks = EntityMarks.Internal }.Add<T>();
}
