namespace Wagonway.Core;

/// <summary>A component that is listed, in order of creation, with those of its kind until it is destroyed.</summary>
public abstract partial class HVListedBehaviour<T> : HVActor
    where T : HVListedBehaviour<T>
{
    public static readonly HVList<T> _instances = [];

    static HVListedBehaviour() => ProcessState.OnReset(_instances.Release);

    /// <summary>The live objects whose own entity is switched on, whatever its ancestors are.</summary>
    public static Sequence Instances => new(_instances, includeInactive: false);

    /// <summary>The live objects, including those that are switched off or wait in a pool.</summary>
    public static Sequence InstancesAll => new(_instances, includeInactive: true);

    protected override void OnCreate() => _instances.Add((T)this);

    protected override void OnDestroy() => _instances.Remove((T)this);
}
