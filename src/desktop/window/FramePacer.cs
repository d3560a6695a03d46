namespace Wagonway.Desktop;

/// <summary>
/// Chooses how often to draw from the window's focus and the time since its last input, and sleeps away what is
/// left of a frame, because not every driver waits for the display. Input ends a sleep at once.
/// </summary>
internal sealed class FramePacer
{
    // Events are looked at this often during a long sleep, so that input is answered within a frame at full rate.
    private static readonly TimeSpan Glance = TimeSpan.FromSeconds(1 / 60.0);

    private readonly FrameRates _rates;
    private readonly double _fullRate;
    private readonly bool _drawsInSoftware;
    private readonly TimeProvider _clock;
    private readonly Action<TimeSpan> _sleep;
    private readonly Action _pumpEvents;
    private readonly long _start;
    private TimeSpan _due;
    private TimeSpan? _lastTouch;
    private bool _isWoken;

    /// <param name="fullRate">The display's rate.</param>
    /// <param name="pumpEvents">Hands new events to whoever watches them, who may call <see cref="Touch"/>.</param>
    public FramePacer(
        FrameRates rates,
        double fullRate,
        bool drawsInSoftware,
        TimeProvider clock,
        Action<TimeSpan> sleep,
        Action pumpEvents)
    {
        (_rates, _fullRate, _drawsInSoftware) = (rates, fullRate, drawsInSoftware);
        (_clock, _sleep, _pumpEvents) = (clock, sleep, pumpEvents);
        _start = clock.GetTimestamp();
        _lastTouch = TimeSpan.Zero;
    }

    /// <summary>Whether the window has the keyboard's focus, as a new window has.</summary>
    public bool IsFocused { get; private set; } = true;

    private TimeSpan Now => _clock.GetElapsedTime(_start);

    /// <summary>Input has arrived: the full rate from now on, and no more sleep for this frame.</summary>
    public void Touch()
    {
        _lastTouch = Now;
        _isWoken = true;
    }

    public void GainFocus()
    {
        IsFocused = true;
        Touch();
    }

    /// <summary>Another window has come to the front. Only input over this one brings the full rate back.</summary>
    public void LoseFocus()
    {
        IsFocused = false;
        _lastTouch = null;
    }

    /// <summary>The rate for the next frame.</summary>
    public double Rate(bool isDragging)
    {
        if (isDragging)
        {
            return _fullRate;
        }

        if (Now - _lastTouch < _rates.UntouchedAfter)
        {
            return _drawsInSoftware ? Math.Min(_rates.InSoftware, _fullRate) : _fullRate;
        }

        return IsFocused ? _rates.Untouched : _rates.Unfocused;
    }

    /// <summary>Sleeps until the next frame is due at a rate, or until input arrives.</summary>
    public void Wait(double framesPerSecond)
    {
        var now = Now;
        _due += TimeSpan.FromSeconds(1 / framesPerSecond);
        _isWoken = false;
        while (_due > now && !_isWoken)
        {
            _sleep(_due - now < Glance ? _due - now : Glance);
            _pumpEvents();
            now = Now;
        }

        // A frame that is late, or woken early, sets the pace from now.
        if (_due <= now || _isWoken)
        {
            _due = now;
        }
    }
}
