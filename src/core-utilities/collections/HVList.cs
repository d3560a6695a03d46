using System.Collections;

namespace Wagonway.Core;

/// <summary>A lean growable list that may be added to while it is being walked.</summary>
public sealed partial class HVList<T> : IReadOnlyList<T>
{
    private const int FirstCapacity = 32;

    /// <summary>The storage, absent until the first addition. Slots from <see cref="size"/> on are not wiped.</summary>
    public T[]? buffer;

    public int size;

    public int Count => size;

    /// <summary>A slot of the storage. The index is checked against the capacity, not against the count.</summary>
    public T this[int i]
    {
        get => Storage[i];
        set => Storage[i] = value;
    }

    private T[] Storage => buffer ?? throw new InvalidOperationException("The list has no storage yet.");

    public void Add(T item)
    {
        if (buffer is null || size == buffer.Length)
        {
            AllocateMore();
        }

        Storage[size++] = item;
    }

    public void AddRange(ReadOnlySpan<T> items)
    {
        Reserve(items.Length);
        items.CopyTo(buffer.AsSpan(size));
        size += items.Length;
    }

    /// <summary>Makes room for so many more items.</summary>
    public void Reserve(int count)
    {
        while ((buffer?.Length ?? 0) < size + count)
        {
            AllocateMore();
        }
    }

    public void Insert(int index, T item)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(index, size);

        Add(default!);
        Array.Copy(Storage, index, Storage, index + 1, size - 1 - index);
        Storage[index] = item;
    }

    public bool Contains(T item) => IndexOf(item) >= 0;

    /// <summary>Removes the first element that equals the item, if there is one.</summary>
    public void Remove(T item) => RemoveAt(IndexOf(item));

    /// <summary>Removes one element. An index outside the list removes nothing.</summary>
    public void RemoveAt(int index) => RemoveManyAt(index, 1);

    /// <summary>Removes a range. One that is not wholly inside the list removes nothing.</summary>
    public void RemoveManyAt(int index, int count)
    {
        if (buffer is null || index < 0 || count <= 0 || count > size - index)
        {
            return;
        }

        size -= count;
        Array.Clear(buffer, index, count);
        Array.Copy(buffer, index + count, buffer, index, size - index);
    }

    /// <summary>Empties the list but keeps its storage, so that refilling it allocates nothing.</summary>
    public void Clear() => size = 0;

    /// <summary>Empties the list and gives up its storage.</summary>
    public void Release()
    {
        buffer = null;
        size = 0;
    }

    public T[] ToArray() => buffer is null ? [] : buffer[..size];

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private int IndexOf(T item) => buffer is null ? -1 : Array.IndexOf(buffer, item, 0, size);

    private void AllocateMore()
    {
        var grown = new T[Math.Max(2 * (buffer?.Length ?? 0), FirstCapacity)];
        buffer?.CopyTo(grown, 0);
        buffer = grown;
    }
}
