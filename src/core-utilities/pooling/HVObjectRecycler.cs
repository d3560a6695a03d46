namespace Wagonway.Core;

/// <summary>
/// Keeps entities for reuse, in groups that are by default named after their template. An entity is sent "OnDeposit"
/// when it is taken back and "OnRestart" when it is handed out again.
/// </summary>
public sealed partial class HVObjectRecycler : Component
{
    private readonly Dictionary<string, HVQueue<Entity>> _cachedObjects = [];

    static HVObjectRecycler() => ProcessState.OnReset(() => Instance = null!);

    /// <summary>The shared recycler: the last one created without <see cref="IsNotSingleton"/>; null before.</summary>
    public static HVObjectRecycler Instance { get; private set; } = null!;

    public bool IsNotSingleton { get; init; }

    /// <inheritdoc cref="GetObject(string, Func{Entity}, bool)"/>
    public Entity GetObject(Template blueprint, bool activateRecycledObjects) =>
        GetObject(blueprint.Name, blueprint, activateRecycledObjects);

    /// <inheritdoc cref="GetObject(string, Func{Entity}, bool)"/>
    public Entity GetObject(string recycleGroup, Template blueprint, bool activateRecycledObjects) =>
        Reuse(recycleGroup, activateRecycledObjects) ?? Mark(blueprint.Create(), recycleGroup);

    /// <summary>The entity that has waited longest, switched on or off as asked, or else a new one as made.</summary>
    public Entity GetObject(string recycleGroup, Func<Entity> factory, bool activateRecycledObjects) =>
        Reuse(recycleGroup, activateRecycledObjects) ?? Mark(factory(), recycleGroup);

    public Entity GetObjectAt(Vector3 pos, Quaternion rot, Template blueprint, bool activateRecycledObjects) =>
        Place(GetObject(blueprint, activateRecycledObjects), pos, rot);

    public Entity GetObjectAt(
        string recycleGroup, Vector3 pos, Quaternion rot, Template blueprint, bool activateRecycledObjects) =>
        Place(GetObject(recycleGroup, blueprint, activateRecycledObjects), pos, rot);

    public Entity GetObjectAt(
        string recycleGroup, Vector3 pos, Quaternion rot, Func<Entity> factory, bool activateRecycledObjects) =>
        Place(GetObject(recycleGroup, factory, activateRecycledObjects), pos, rot);

    /// <summary>The waiting entities of a group, oldest first, including any that were destroyed meanwhile.</summary>
    public IEnumerable<Entity> EnumAllByGroup(string recycleGroup)
    {
        foreach (var entity in GetQueueByGroup(recycleGroup))
        {
            yield return entity;
        }
    }

    public IEnumerable<Entity> EnumAll() => _cachedObjects.Values.SelectMany(queue => queue);

    protected override void OnCreate()
    {
        if (!IsNotSingleton)
        {
            Instance = this;
        }
    }

    private static Entity Place(Entity entity, Vector3 pos, Quaternion rot)
    {
        entity.Transform.Position = pos;
        entity.Transform.Rotation = rot;
        return entity;
    }

    private Entity? Reuse(string recycleGroup, bool activate)
    {
        var entity = PopObjectFromQueueByGroup(recycleGroup);
        entity?.SetActive(activate);
        entity?.Send("OnRestart", includeInactive: true);
        return entity;
    }

    private Entity Mark(Entity entity, string recycleGroup)
    {
        if (entity.Get<HVObjectRecyclerDepositMe>() is null)
        {
            entity.Add(new HVObjectRecyclerDepositMe { Recycler = this, RecyclerGroup = recycleGroup });
        }

        return entity;
    }

    private HVQueue<Entity> GetQueueByGroup(string recycleGroup) =>
        _cachedObjects.TryGetValue(recycleGroup, out var queue) ? queue : _cachedObjects[recycleGroup] = new();

    private Entity? PopObjectFromQueueByGroup(string recycleGroup)
    {
        var queue = GetQueueByGroup(recycleGroup);
        while (queue.Count > 0)
        {
            if (queue.Dequeue() is { IsAlive: true } entity)
            {
                entity.Get<HVObjectRecyclerDepositMe>()?.IsDeposited = false;
                return entity;
            }
        }

        return null;
    }
}
