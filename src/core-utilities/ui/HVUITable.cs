using Stg.KVO;

namespace Wagonway.Core;

/// <summary>
/// A view that shows one pooled row for each entry of its list. Row operations may return a promise; lists assigned
/// until those have settled collapse into one rebuild with the newest.
/// </summary>
public abstract partial class HVUITable<T> : Component
{
    private IReadOnlyList<T>? nextL;
    private bool _isWriting;

    /// <summary>Where rows come from and go to; the shared recycler unless set.</summary>
    public HVObjectRecycler? Recycler { get; set; }

    /// <summary>The parent of the rows; the view's own entity unless set.</summary>
    public AnchoredRect? ContentRect { get; set; }

    /// <summary>The recipe of a row. Its name is the rows' recycler group.</summary>
    public Template ContentTemplate { get; set; } = null!;

    /// <summary>Shown when a rebuild leaves no rows.</summary>
    public Entity? ContentEmpty { get; set; }

    public ListObserving<T> list { get; } = new();

    public ListObserving<T> List => list;

    public ReadOnlyListObserving<T> ListReadOnly => list;

    public void Clear() => list.set = [];

    /// <summary>Makes every row afresh, also where no entry has changed.</summary>
    public void Rebuild()
    {
        List<T> copy = [.. list.get];
        Clear();
        list.set = copy;
    }

    protected override void OnCreate() => list.RegisterObserverScoped(Entity, (_, current) => QueueAndCheck(current));

    /// <summary>Runs once a new row has been placed, for instance to animate its appearance.</summary>
    protected virtual Promise? AddContent(Entity contentEntry) => null;

    /// <summary>Runs for a row that leaves. An override that returns a promise must deposit the row itself.</summary>
    protected virtual Promise? RemoveContent(
        Entity contentEntry, HVObjectRecycler recycler, string recyclerGroup, bool rootRecycler) => null;

    /// <summary>Draws an entry into its row.</summary>
    protected abstract Promise? SetContent(int idx, T entry, Entity contentEntry);

    /// <summary>Whether two entries would be drawn alike.</summary>
    protected abstract bool IsContentEntryEqual(T a, T b);

    private void QueueAndCheck(IReadOnlyList<T> l)
    {
        nextL = l;
        Check();
    }

    private void Check()
    {
        if (_isWriting || !IsAlive || nextL is not { } l)
        {
            return;
        }

        nextL = null;
        _isWriting = true;
        if (RebuildList(l) is { } currentWrite)
        {
            currentWrite.Finally(FinishWrite);
        }
        else
        {
            FinishWrite();
        }
    }

    private void FinishWrite()
    {
        _isWriting = false;
        Check();
    }
}
