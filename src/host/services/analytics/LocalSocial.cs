/*
 * Passes activations and app events on as named events; initialising succeeds at once, with the
 * flag set before the callback can read it.
 */
namespace Wagonway.Host;

/// <summary>Social app events as plain named events.</summary>
public sealed class LocalSocial(IAnalytics events) : ISocial
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action finished)
    {
        IsInitialized = true;
        finished();
    }

    public void ReportActivation() => events.Send("activate_app");

    public void ReportEvent(string name, float value) => events.Send(name, ("value", value));
}
