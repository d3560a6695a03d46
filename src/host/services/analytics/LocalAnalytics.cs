namespace Wagonway.Host;

/// <summary>Hands the events of one service to a sink; without a sink they are dropped.</summary>
public sealed class LocalAnalytics(string service, IEventSink? sink) : IAnalytics
{
    public void Send(string name, params ReadOnlySpan<(string Key, object? Value)> values) =>
        sink?.Write(new ServiceEvent(service, name, values.ToArray().ToDictionary()));
}
