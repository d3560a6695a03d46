namespace Wagonway.Host;

/// <summary>A social network's view of the application: its activations and app events.</summary>
public interface ISocial
{
    bool IsInitialized { get; }

    /// <summary>Calls back when the attempt is over; <see cref="IsInitialized"/> tells how it went.</summary>
    void Initialize(Action finished);

    void ReportActivation();

    void ReportEvent(string name, float value);
}
