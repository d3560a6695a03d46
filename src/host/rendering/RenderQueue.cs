/*
 * Keeps the running renderers in an unordered list and sorts only those in view at each Draw. Each
 * renderer holds its slot in that list, which lets Remove work without a search. CollectVisible
 * makes entries that point back at slots, so no renderer may be removed until Draw has gone
 * through them.
 */
using System.Runtime.InteropServices;

namespace Wagonway.Host;

/// <summary>The running renderers; draws those in view from back to front.</summary>
internal sealed class RenderQueue
{
    private readonly List<(Renderer Renderer, long Age)> _running = [];
    private readonly List<Entry> _visible = [];
    private long _additions;

    public void Add(Renderer renderer)
    {
        renderer.QueueSlot = _running.Count;
        _running.Add((renderer, _additions++));
    }

    public void Remove(Renderer renderer)
    {
        if (renderer.QueueSlot is { } slot)
        {
            // The last renderer fills the gap: removing A from A, B, C leaves C, B. QueueSlot is
            // cleared at the end because a renderer that was itself the last has just been given
            // its slot again.
            _running[slot] = _running[^1];
            _running[slot].Renderer.QueueSlot = slot;
            _running.RemoveAt(_running.Count - 1);
            renderer.QueueSlot = null;
        }
    }

    public void Draw(in View view, DrawList list)
    {
        CollectVisible(view.Area);
        var visible = CollectionsMarshal.AsSpan(_visible);
        visible.Sort();
        foreach (var entry in visible)
        {
            _running[entry.Slot].Renderer.Draw(view, list);
        }
    }

    private void CollectVisible(Rect area)
    {
        _visible.Clear();
        for (int slot = 0; slot < _running.Count; slot++)
        {
            var (renderer, age) = _running[slot];
            var bounds = renderer.Bounds;
            if (area.Overlaps(new Rect(bounds.Min.AsVector2(), bounds.Size.AsVector2())))
            {
                float z = renderer.Transform.LocalToWorld.M43;
                _visible.Add(new Entry(z, age, slot));
            }
        }
    }

    // The age settles ties, so that things at one depth don't flicker as others come and go.
    private readonly record struct Entry(float Z, long Age, int Slot) : IComparable<Entry>
    {
        /// <summary>
        /// Greater z sorts first: an entry at 5 precedes one at 2, as 2.CompareTo(5) is negative.
        /// </summary>
        public int CompareTo(Entry other) => Z != other.Z ? other.Z.CompareTo(Z) : Age.CompareTo(other.Age);
    }
}
