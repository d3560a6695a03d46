namespace Wagonway.Host;

/// <summary>Where the local services put their events.</summary>
public interface IEventSink
{
    void Write(ServiceEvent serviceEvent);
}
