namespace Wagonway.Game;

/// <summary>The one request for a video that may be pending at a time.</summary>
internal sealed class AdRequest
{
    private Promise? _pending;

    public Promise Begin()
    {
        Reject("new ad request rejected the current request");
        return _pending = new Promise();
    }

    public void Resolve() => Take()?.Resolve();

    public void Reject(string reason) => Take()?.Reject(new AdException(reason));

    // Cleared before it settles, because a continuation may ask for the next video.
    private Promise? Take()
    {
        var pending = _pending;
        _pending = null;
        return pending;
    }
}
