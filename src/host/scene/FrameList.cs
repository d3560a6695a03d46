namespace Wagonway.Host;

/// <summary>The components that get one of the per-frame callbacks, in the order of their activation.</summary>
internal sealed class FrameList(Callback callback)
{
    public const int NoSlot = -1;

    // Leaving only empties a slot, so that components can come and go while the list is walked.
    private readonly List<Component?> _slots = [];
    private bool _hasGaps;

    public void Set(Component component, bool isListed)
    {
        ref int slot = ref SlotOf(component);
        if (isListed)
        {
            slot = _slots.Count;
            _slots.Add(component);
        }
        else
        {
            _slots[slot] = null;
            slot = NoSlot;
            _hasGaps = true;
        }
    }

    /// <summary>Calls the listed components, and then those activated by these calls if asked to.</summary>
    public void Run(bool includeNewcomers)
    {
        CloseGaps();
        int count = _slots.Count;
        Run(0, count);
        if (includeNewcomers)
        {
            Run(count, _slots.Count);
        }
    }

    private void Run(int from, int to)
    {
        for (int i = from; i < to; i++)
        {
            _slots[i]?.EnsureStarted();
            _slots[i]?.Call(callback);
        }
    }

    private void CloseGaps()
    {
        if (!_hasGaps)
        {
            return;
        }

        _hasGaps = false;
        _slots.RemoveAll(component => component is null);
        for (int i = 0; i < _slots.Count; i++)
        {
            SlotOf(_slots[i]!) = i;
        }
    }

    private ref int SlotOf(Component component) =>
        ref callback == Callback.Frame ? ref component.FrameSlot : ref component.AfterFrameSlot;
}
