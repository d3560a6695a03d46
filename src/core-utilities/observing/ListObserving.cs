namespace Stg.KVO;

/// <summary>A watched list that its owner can replace.</summary>
public sealed class ListObserving<T> : ReadOnlyListObserving<T>
{
    /// <summary>Replaces the list and notifies the observers. The list is kept, not copied: assign a new one.</summary>
    public List<T> set
    {
        set => SetValue(value);
    }
}
