namespace Wagonway.Host;

/// <summary>Changes a value over time on behalf of a component.</summary>
/// <remarks>
/// A tween ends when its owner is destroyed. While the owner's entity is inactive an endless tween rests, and any
/// other jumps to its end, so that nothing comes back half faded or half grown.
/// </remarks>
public sealed partial class Tween
{
    public const int Endless = -1;

    private readonly Action<Vector4> _write;
    private readonly float _duration;
    private Vector4 _from;
    private readonly Vector4 _to;
    private Ease _ease = Ease.OutQuad;
    private LoopMode _loopMode;
    private int _passes = 1;
    private bool _isRelative;
    private bool _isUnscaled;
    private double _elapsed;
    private Action? _onComplete;

    private Tween(Component owner, Vector4 from, Vector4 to, float duration, Action<Vector4> write)
    {
        Owner = owner;
        _from = from;
        _to = to;
        _duration = duration;
        _write = write;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    /// <summary>What the tween changes. Of two tweens with the same subject the newer replaces the older.</summary>
    internal (object Target, string Property)? Subject { get; private set; }

    /// <summary>Starts from the given value, which is applied at once, instead of from the current one.</summary>
    public Tween From(Vector3 value) => StartAt(new Vector4(value, 0));

    /// <inheritdoc cref="From(Vector3)"/>
    public Tween From(Vector2 value) => StartAt(new Vector4(value, 0, 0));

    /// <inheritdoc cref="From(Vector3)"/>
    public Tween From(float value) => StartAt(new Vector4(value));

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _elapsed = -seconds;
        return this;
    }

    /// <summary>Runs the given number of passes, each of the full duration, or <see cref="Endless"/>.</summary>
    public Tween Looped(int passes, LoopMode mode = LoopMode.Restart)
    {
        _passes = passes;
        _loopMode = mode;
        return this;
    }

    /// <summary>Reads the end value as a distance from the start.</summary>
    public Tween Relative()
    {
        _isRelative = true;
        return this;
    }

    /// <summary>Runs at the same pace whatever the clock's time scale.</summary>
    public Tween Unscaled()
    {
        _isUnscaled = true;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Stops any other tween that was given the same target and property.</summary>
    public Tween Replacing(object target, string property)
    {
        Owner.Stage.Tweens.Stop(target, property);
        Subject = (target, property);
        return this;
    }

    /// <summary>Ends the tween where it is.</summary>
    public void Stop() => IsRunning = false;

    /// <summary>Jumps to the end. An endless tween has none, and just stops.</summary>
    public void Complete()
    {
        bool hasEnd = IsRunning && _passes != Endless;
        Stop();
        if (hasEnd)
        {
            Write(_passes - 1, 1);
            _onComplete?.Invoke();
        }
    }

    internal void Advance(float scaledSeconds, float unscaledSeconds)
    {
        if (!Owner.IsAlive || Subject?.Target is Component { IsAlive: false })
        {
            Stop();
        }
        else if (Owner.Entity.IsActive)
        {
            Play(_isUnscaled ? unscaledSeconds : scaledSeconds);
        }
        else if (_passes != Endless)
        {
            Complete();
        }
    }

    private void Play(float seconds)
    {
        _elapsed += seconds;
        if (_elapsed < 0)
        {
            return;
        }

        double passesDone = _elapsed / _duration;
        if (_duration <= 0 || (_passes != Endless && passesDone >= _passes))
        {
            Complete();
            return;
        }

        Write((long)passesDone, (float)(passesDone % 1));
    }

    private void Write(long pass, float time)
    {
        float share = _loopMode switch
        {
            LoopMode.BackAndForth when pass % 2 == 1 => _ease.Apply(1 - time),
            LoopMode.Accumulate => pass + _ease.Apply(time),
            _ => _ease.Apply(time),
        };
        _write(Vector4.Lerp(_from, _isRelative ? _from + _to : _to, share));
    }

    private Tween StartAt(Vector4 value)
    {
        _from = value;
        _write(value);
        return this;
    }
}
