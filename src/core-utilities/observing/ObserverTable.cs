namespace Stg.KVO;

/// <summary>The observers of one holder, some of them bound to the life of an entity.</summary>
internal sealed class ObserverTable<TChange>
{
    private readonly Dictionary<Guid, ScopedAction> _entries = [];

    /// <summary>Stores an observer, then tells it how things stand.</summary>
    public Guid Register(Action<TChange> action, bool isScoped, Entity? entityScope, TChange current)
    {
        var id = Guid.NewGuid();
        _entries[id] = new ScopedAction(action, isScoped, entityScope);
        action(current);
        return id;
    }

    public void Remove(Guid id) => _entries.Remove(id);

    public void Notify(TChange change)
    {
        // Observers may register and remove others, which must not change this pass.
        ScopedAction[] snapshot = [.. _entries.Values];
        bool metDeadObserver = false;
        foreach (var observer in snapshot)
        {
            if (observer.IsDead)
            {
                metDeadObserver = true;
            }
            else
            {
                observer.action(change);
            }
        }

        if (metDeadObserver)
        {
            RemoveDead();
        }
    }

    private void RemoveDead()
    {
        foreach (var (id, _) in _entries.Where(entry => entry.Value.IsDead).ToList())
        {
            Remove(id);
        }
    }

    private readonly record struct ScopedAction(Action<TChange> action, bool isScoped, Entity? entityScope)
    {
        public bool IsDead => isScoped && !entityScope.Exists();
    }
}
