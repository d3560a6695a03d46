namespace Wagonway.Geometry;

/// <summary>
/// The distinct objects of one cell in the order of their arrival. A query over a large world mostly waits for
/// memory, so a bucket is a value that holds one bare array rather than a set of its own.
/// </summary>
internal struct Bucket
{
    private IHVSpatialObject[]? _objects;
    private int _count;

    public readonly ReadOnlySpan<IHVSpatialObject> Objects => new(_objects, 0, _count);

    public void Add(IHVSpatialObject o)
    {
        if (Objects.Contains(o))
        {
            return;
        }

        if (_objects is null || _count == _objects.Length)
        {
            Array.Resize(ref _objects, Math.Max(1, 2 * _count));
        }

        _objects[_count++] = o;
    }

    public void Remove(IHVSpatialObject o)
    {
        int index = Objects.IndexOf(o);
        if (index >= 0)
        {
            var tail = _objects.AsSpan(index.._count--);
            tail[1..].CopyTo(tail);
            tail[^1..].Clear();
        }
    }

    public readonly void AppendTo(HVList<IHVSpatialObject> result) => result.AddRange(Objects);
}
