using System.Collections;

namespace Wagonway.Geometry;

public sealed partial class HVJobManager
{
    /// <summary>A listed job with its group and the routines that it is inside of.</summary>
    private sealed record ActiveJob(Job job, string groupName)
    {
        public Stack<IEnumerator> enumerators { get; } = [];

        /// <summary>Advances the innermost routine, and gives false once the outermost has ended.</summary>
        public bool Advance()
        {
            var routine = enumerators.Peek();
            if (!routine.MoveNext())
            {
                enumerators.Pop();
            }
            else if (routine.Current is IEnumerator nested)
            {
                enumerators.Push(nested);
            }

            return enumerators.Count > 0;
        }

        /// <summary>Runs the pending finally blocks of the routines that were cut short.</summary>
        public void DropRoutines()
        {
            while (enumerators.TryPop(out var routine))
            {
                job.Guard(() => (routine as IDisposable)?.Dispose());
            }
        }
    }
}
