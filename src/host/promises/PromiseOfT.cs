/*
 * Keeps a value beside an inner promise that does the settling and chaining, and hands it to
 * Then's action once that promise resolves.
 */
namespace Wagonway.Host;

/// <summary>A <see cref="Promise"/> that resolves with a value.</summary>
public sealed class Promise<T>
{
    private T _value = default!;

    /// <summary>The same outcome without the value.</summary>
    private Promise Outcome { get; } = new();

    public PromiseState State => Outcome.State;

    public void Resolve(T value)
    {
        // The value is stored first because Outcome.Resolve runs the continuations that read it.
        // Once settled, a further call keeps the old value and throws below.
        if (Outcome.IsPending)
        {
            _value = value;
        }

        Outcome.Resolve();
    }

    public void Reject(Exception error) => Outcome.Reject(error);

    public Promise Then(Action<T> onResolved, Action<Exception>? onRejected = null) =>
        Outcome.Then(() => onResolved(_value), onRejected);

    public Promise Catch(Action<Exception> onRejected) => Outcome.Catch(onRejected);

    public Promise Finally(Action onSettled) => Outcome.Finally(onSettled);
}
