namespace Stg.KVO;

/// <summary>A list that can be watched. Observers are given the previous and the current list as a whole.</summary>
public class ReadOnlyListObserving<T>
{
    private readonly ObserverTable<(IReadOnlyList<T> Previous, IReadOnlyList<T> Current)> m_observers = new();
    private List<T> m_previous_value = [];
    private List<T> m_value = [];

    /// <summary>The current list itself. Changing it in place notifies nobody.</summary>
    public List<T> get => m_value;

    private (IReadOnlyList<T>, IReadOnlyList<T>) Views => (m_previous_value.AsReadOnly(), m_value.AsReadOnly());

    /// <summary>Calls the observer now and after every assignment, until it is removed by the returned id.</summary>
    public Guid RegisterObserver(Action<IReadOnlyList<T>, IReadOnlyList<T>> action) =>
        m_observers.Register(lists => action(lists.Previous, lists.Current), isScoped: false, null, Views);

    /// <summary>Like <see cref="RegisterObserver"/>, but the observer also ends with an entity.</summary>
    public Guid RegisterObserverScoped(Entity scope, Action<IReadOnlyList<T>, IReadOnlyList<T>> action) =>
        m_observers.Register(lists => action(lists.Previous, lists.Current), isScoped: true, scope, Views);

    public void RemoveObserver(Guid g) => m_observers.Remove(g);

    protected void SetValue(List<T> v)
    {
        ArgumentNullException.ThrowIfNull(v);
        m_previous_value = m_value;
        m_value = v;
        if (ReferenceEquals(m_previous_value, v))
        {
            Log.Error("Old and new list references are the same. You need to assign a copy of the content.");
        }

        m_observers.Notify(Views);
    }
}
