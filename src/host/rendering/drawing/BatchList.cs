using System.Runtime.InteropServices;

namespace Wagonway.Host;

/// <summary>A list of batches that keeps their buffers from frame to frame.</summary>
internal sealed class BatchList
{
    private readonly List<DrawBatch> _pool = [];
    private int _count;

    public ReadOnlySpan<DrawBatch> Items => CollectionsMarshal.AsSpan(_pool)[.._count];

    public void Clear() => _count = 0;

    public DrawBatch Open(Texture texture, bool isOpaque = false)
    {
        if (_count == _pool.Count)
        {
            _pool.Add(new DrawBatch());
        }

        var batch = _pool[_count++];
        batch.Reset(texture, isOpaque);
        return batch;
    }
}
