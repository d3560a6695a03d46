namespace Wagonway.Host;

/// <summary>Records named events with values; serves for custom analytics and for attribution.</summary>
public interface IAnalytics
{
    void Send(string name, params ReadOnlySpan<(string Key, object? Value)> values);
}
