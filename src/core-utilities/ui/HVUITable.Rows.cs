namespace Wagonway.Core;

public abstract partial class HVUITable<T>
{
    private readonly List<Entity> contentEntries = [];
    private readonly List<Promise> proms = [];

    // What the rows show. The holder's previous list would not do: the view may have skipped it.
    private readonly List<T> _drawn = [];

    /// <summary>The rows in display order.</summary>
    public IReadOnlyList<Entity> Rows => contentEntries;

    private Promise? RebuildList(IReadOnlyList<T> l)
    {
        var recycler = Recycler.Exists() ? Recycler : Recycler = HVObjectRecycler.Instance;
        if (IsShown(l))
        {
            return null;
        }

        proms.Clear();
        _drawn.Clear();
        _drawn.AddRange(l);
        RebuildRows(recycler);
        if (ContentEmpty.Exists())
        {
            ContentEmpty.SetActive(_drawn.Count == 0);
        }

        return proms.Count == 0 ? null : Promise.All(proms);
    }

    private void RebuildRows(HVObjectRecycler recycler)
    {
        while (contentEntries.Count > _drawn.Count)
        {
            RunRowStep(() => RemoveLastRow(recycler));
        }

        for (int missing = _drawn.Count - contentEntries.Count; missing > 0; missing--)
        {
            RunRowStep(() => AddRow(recycler));
        }

        for (int i = 0; i < contentEntries.Count; i++)
        {
            RunRowStep(() => SetContent(i, _drawn[i], contentEntries[i]));
        }
    }

    private bool IsShown(IReadOnlyList<T> l)
    {
        bool isShown = l.Count == _drawn.Count && l.Count == contentEntries.Count;
        for (int i = 0; isShown && i < l.Count; i++)
        {
            try
            {
                isShown = IsContentEntryEqual(_drawn[i], l[i]);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, this);
            }
        }

        return isShown;
    }

    private Promise? RemoveLastRow(HVObjectRecycler recycler)
    {
        var row = contentEntries[^1];
        contentEntries.RemoveAt(contentEntries.Count - 1);
        var removal = RemoveContent(row, recycler, ContentTemplate.Name, rootRecycler: true);
        if (removal is null)
        {
            recycler.DepositObject(ContentTemplate.Name, row, rootRecycler: true);
        }

        return removal;
    }

    private Promise? AddRow(HVObjectRecycler recycler)
    {
        var row = recycler.GetObject(ContentTemplate, activateRecycledObjects: true);
        contentEntries.Add(row);
        row.SetParent(ContentRect.Exists() ? ContentRect.Entity : Entity, keepWorldTransform: false);
        row.ResetTransformLocal();
        return AddContent(row);
    }

    // One row's failure must not leave the others undrawn.
    private void RunRowStep(Func<Promise?> step)
    {
        try
        {
            if (step() is { } promise)
            {
                proms.Add(promise);
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
