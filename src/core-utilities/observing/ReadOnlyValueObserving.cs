namespace Stg.KVO;

/// <summary>A value that can be watched.</summary>
public class ReadOnlyValueObserving<T>
{
    private readonly ObserverTable<T?> m_observers = new();
    private T? m_value;

    public T? get => m_value;

    /// <summary>Calls the observer now and after every change, until it is removed by the returned id.</summary>
    public Guid RegisterObserver(Action<T?> action) => m_observers.Register(action, isScoped: false, null, m_value);

    /// <summary>Like <see cref="RegisterObserver"/>, but the observer also ends with an entity.</summary>
    public Guid RegisterObserverScoped(Entity scope, Action<T?> action) =>
        m_observers.Register(action, isScoped: true, scope, m_value);

    public void RemoveObserver(Guid g) => m_observers.Remove(g);

    protected void SetValue(T? v)
    {
        if (!(m_value?.Equals(v) ?? v is null))
        {
            m_value = v;
            m_observers.Notify(v);
        }
    }
}
