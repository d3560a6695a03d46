using System.Collections;

namespace Wagonway.Core;

public sealed partial class HVList<T>
{
    /// <summary>Reads the list anew at every step, so it reaches elements that were added on the way.</summary>
    public struct Enumerator(HVList<T> list) : IEnumerator<T>
    {
        private int _next;

        public T Current { get; private set; } = default!;

        readonly object? IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (_next < list.size)
            {
                Current = list.buffer![_next++];
                return true;
            }

            _next = int.MaxValue;
            return false;
        }

        public readonly void Reset() => throw new NotSupportedException();

        public readonly void Dispose()
        {
        }
    }
}
