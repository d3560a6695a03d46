using System.Runtime.InteropServices;

namespace Wagonway.Geometry;

/// <summary>
/// Buckets by key. Those whose keys differ only in their lowest bits, as the keys of neighbouring cells do, lie side
/// by side in one page, which keeps the table small and a query's reads close together.
/// </summary>
internal sealed class BucketTable
{
    private const uint PageSize = 16;

    private readonly Dictionary<uint, Bucket[]> _pages = [];
    private readonly List<(Bucket[] Page, uint Slot)> _chosen = [];

    /// <summary>The buckets that hold any objects.</summary>
    public IEnumerable<(uint Key, Bucket Bucket)> Occupied =>
        from page in _pages
        from slot in page.Value.Index()
        where !slot.Item.Objects.IsEmpty
        select ((page.Key * PageSize) + (uint)slot.Index, slot.Item);

    /// <summary>The bucket of a key, to be changed in place; it is made when missing.</summary>
    public ref Bucket EnsureHash(uint key)
    {
        ref var page = ref CollectionsMarshal.GetValueRefOrAddDefault(_pages, key / PageSize, out _);
        page ??= new Bucket[PageSize];
        return ref page[key % PageSize];
    }

    /// <summary>Notes the bucket of a key for <see cref="AppendChosenTo"/>.</summary>
    public void Choose(uint key)
    {
        if (_pages.TryGetValue(key / PageSize, out var page))
        {
            _chosen.Add((page, key % PageSize));
        }
    }

    public void AppendChosenTo(HVList<IHVSpatialObject> result)
    {
        // Counting first has the processor fetch all the buckets from memory at once, rather than one after the other.
        int count = 0;
        foreach (var (page, slot) in _chosen)
        {
            count += page[slot].Count;
        }

        result.Reserve(count);
        foreach (var (page, slot) in _chosen)
        {
            page[slot].AppendTo(result);
        }

        _chosen.Clear();
    }
}
