using System.Collections;

namespace Wagonway.Core;

public abstract partial class HVListedBehaviour<T>
{
    /// <summary>A lazy view of the list. It is a struct so that a foreach over it allocates nothing.</summary>
    public readonly struct Sequence(HVList<T> list, bool includeInactive) : IEnumerable<T>
    {
        public Enumerator GetEnumerator() => new(list, includeInactive);

        IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }

    /// <summary>Tests each object as it is reached, and reaches those that are listed on the way.</summary>
    public struct Enumerator(HVList<T> list, bool includeInactive) : IEnumerator<T>
    {
        private HVList<T>.Enumerator _entries = list.GetEnumerator();

        public readonly T Current => _entries.Current;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (_entries.MoveNext())
            {
                if (Current is { IsAlive: true, Entity: { IsAlive: true } entity }
                    && (includeInactive || entity.IsSwitchedOn))
                {
                    return true;
                }
            }

            return false;
        }

        public readonly void Reset() => _entries.Reset();

        public readonly void Dispose() => _entries.Dispose();
    }
}
