namespace Wagonway.Host;

/// <summary>A scratch list that goes back, emptied, to the stack it came from.</summary>
internal readonly struct RentedList<T>(Stack<List<T>> spare) : IDisposable
{
    public List<T> Items { get; } = spare.TryPop(out var list) ? list : [];

    public void Dispose()
    {
        Items.Clear();
        spare.Push(Items);
    }
}
