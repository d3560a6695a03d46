namespace Wagonway.Host;

/// <summary>
/// The outcome of work that ends later, on the main thread. Continuations run inside the call that settles it; one
/// that throws is logged and rejects the promise that was returned for it.
/// </summary>
public sealed class Promise
{
    private readonly List<Action> _continuations = [];

    public PromiseState State { get; private set; }

    public bool IsPending => State == PromiseState.Pending;

    /// <summary>Why the promise was rejected.</summary>
    public Exception? Error { get; private set; }

    public static Promise Resolved() => new() { State = PromiseState.Resolved };

    public static Promise Rejected(Exception error) => new() { State = PromiseState.Rejected, Error = error };

    /// <summary>Settles once all the parts have: rejected like the first rejected one, or else resolved.</summary>
    public static Promise All(params IEnumerable<Promise> promises)
    {
        Promise[] parts = [.. promises];
        var all = parts.Length == 0 ? Resolved() : new Promise();
        int remaining = parts.Length;
        foreach (var part in parts)
        {
            part.WhenSettled(() =>
            {
                if (--remaining == 0)
                {
                    all.Settle(Array.Find(parts, each => each.Error is not null)?.Error);
                }
            });
        }

        return all;
    }

    public void Resolve() => Settle(null);

    public void Reject(Exception error) => Settle(error);

    /// <summary>Runs one of two actions. A rejection without an action for it passes down the chain.</summary>
    public Promise Then(Action onResolved, Action<Exception>? onRejected = null) => Continue(() =>
    {
        if (Error is null)
        {
            onResolved();
        }
        else if (onRejected is null)
        {
            return this;
        }
        else
        {
            onRejected(Error);
        }

        return Resolved();
    });

    public Promise Catch(Action<Exception> onRejected) => Then(() => { }, onRejected);

    /// <summary>Runs an action however the promise settles, and passes the outcome on.</summary>
    public Promise Finally(Action onSettled) => Continue(() =>
    {
        onSettled();
        return this;
    });

    private Promise Continue(Func<Promise> continuation)
    {
        var result = new Promise();
        WhenSettled(() =>
        {
            Promise outcome;
            try
            {
                outcome = continuation();
            }
            catch (Exception error)
            {
                Log.Exception(error);
                outcome = Rejected(error);
            }

            outcome.WhenSettled(() => result.Settle(outcome.Error));
        });
        return result;
    }

    private void WhenSettled(Action continuation)
    {
        if (IsPending)
        {
            _continuations.Add(continuation);
        }
        else
        {
            continuation();
        }
    }

    private void Settle(Exception? error)
    {
        if (!IsPending)
        {
            throw new InvalidOperationException($"The promise is already settled: {State}.");
        }

        Error = error;
        State = error is null ? PromiseState.Resolved : PromiseState.Rejected;
        foreach (var continuation in _continuations)
        {
            continuation();
        }

        _continuations.Clear();
    }
}
