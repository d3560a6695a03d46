namespace Stg.KVO;

/// <summary>A watched value that its owner can change.</summary>
public sealed class ValueObserving<T> : ReadOnlyValueObserving<T>
{
    /// <summary>Stores a value and notifies the observers, unless it equals the current one.</summary>
    public T? set
    {
        set => SetValue(value);
    }
}
