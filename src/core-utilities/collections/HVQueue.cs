using System.Collections;

namespace Wagonway.Core;

/// <summary>A first-in, first-out ring buffer that may be added to while it is being walked.</summary>
public sealed class HVQueue<T> : IReadOnlyList<T>
{
    private const int CHUNK_SIZE = 8;

    // Positions count up past the capacity; an element's slot is its position modulo the capacity.
    private int nextDequeue;
    private int nextEnqueue;
    private T[]? buffer;

    // How far growth has set the positions back in all, so that a walk in progress can keep its place.
    private int _shift;

    public int Count => nextEnqueue - nextDequeue;

    /// <summary>The element at a distance from the oldest. The index is not checked against the count.</summary>
    public T this[int i]
    {
        get => Slot(nextDequeue + i);
        set => Slot(nextDequeue + i) = value;
    }

    public void Enqueue(T t)
    {
        ResizeIfNecessary();
        Slot(nextEnqueue++) = t;
    }

    public T Dequeue()
    {
        var oldest = Peek();
        nextDequeue++;
        return oldest;
    }

    /// <summary>The oldest element.</summary>
    public T Peek() => Count > 0 ? Slot(nextDequeue) : throw Empty();

    /// <summary>The newest element.</summary>
    public T Last() => Count > 0 ? Slot(nextEnqueue - 1) : throw Empty();

    /// <summary>Empties the queue but keeps its storage.</summary>
    public void Clear() => nextDequeue = nextEnqueue = 0;

    public IEnumerator<T> GetEnumerator()
    {
        for (int place = nextDequeue + _shift; place - _shift < nextEnqueue; place++)
        {
            // Elements that were dequeued before a growth have no slot any more.
            place = Math.Max(place, _shift);
            yield return Slot(place - _shift);
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static InvalidOperationException Empty() => new("The queue is empty.");

    private ref T Slot(int position)
    {
        var storage = buffer ?? throw Empty();
        ArgumentOutOfRangeException.ThrowIfNegative(position);
        return ref storage[position % storage.Length];
    }

    private void ResizeIfNecessary()
    {
        int count = Count;
        if (buffer is not null && count < buffer.Length)
        {
            return;
        }

        var grown = new T[count + CHUNK_SIZE];
        for (int i = 0; i < count; i++)
        {
            grown[i] = this[i];
        }

        buffer = grown;
        _shift += nextDequeue;
        nextDequeue = 0;
        nextEnqueue = count;
    }
}
