using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Wagonway.Geometry;

/// <summary>
/// The distinct objects of one cell in the order of their arrival. A query over a large world mostly waits for
/// memory, so a bucket is a value the size of a cache line, and needs an array only when that is too small.
/// </summary>
internal struct Bucket
{
    private const int Room = 6;

    private IHVSpatialObject[]? _many;
    private int _count;
    private Few _few;

    public readonly int Count => _count;

    [UnscopedRef]
    public readonly ReadOnlySpan<IHVSpatialObject> Objects =>
        _many is null ? _few[.._count] : new ReadOnlySpan<IHVSpatialObject>(_many, 0, _count);

    [UnscopedRef]
    private Span<IHVSpatialObject> Places => _many is null ? _few : _many.AsSpan();

    public void Add(IHVSpatialObject o)
    {
        if (Objects.Contains(o))
        {
            return;
        }

        if (_count == Places.Length)
        {
            var larger = new IHVSpatialObject[2 * _count];
            Objects.CopyTo(larger);
            (_many, _few) = (larger, default);
        }

        Places[_count++] = o;
    }

    public void Remove(IHVSpatialObject o)
    {
        int index = Objects.IndexOf(o);
        if (index >= 0)
        {
            var tail = Places[index.._count--];
            tail[1..].CopyTo(tail);
            tail[^1..].Clear();
        }
    }

    public readonly void AppendTo(HVList<IHVSpatialObject> result) => result.AddRange(Objects);

    [InlineArray(Room)]
    private struct Few
    {
        private IHVSpatialObject _first;
    }
}
