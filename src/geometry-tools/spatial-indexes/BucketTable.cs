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

    public void AppendTo(HVList<IHVSpatialObject> result, uint key)
    {
        if (_pages.TryGetValue(key / PageSize, out var page))
        {
            page[key % PageSize].AppendTo(result);
        }
    }
}
