namespace Wagonway.Host;

/// <summary>A delayed or repeated call that ends with its component.</summary>
public sealed class TimedCall
{
    private readonly Action _action;
    private readonly double? _interval;
    private double _dueTime;
    private bool _isOver;

    internal TimedCall(Component owner, Action action, double delay, double? interval)
    {
        Owner = owner;
        _action = action;
        _interval = interval;
        _dueTime = owner.Stage.Clock.Time + delay;
    }

    public bool IsPending => !_isOver && Owner.IsAlive;

    internal Component Owner { get; }

    public void Cancel() => _isOver = true;

    internal void Poll(double now)
    {
        if (!IsPending || !Clock.HasReached(now, _dueTime))
        {
            return;
        }

        // The beat is kept, but calls missed in a long frame are not made up for.
        _isOver = _interval is null;
        _dueTime += _interval ?? 0;
        _dueTime = _dueTime > now ? _dueTime : now + (_interval ?? 0);
        try
        {
            _action();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Owner);
        }
    }
}
