/*
 * Wraps each event in a dictionary with the current UTC time and passes its JSON to the rolling
 * file as a line.
 */
namespace Wagonway.Host;

/// <summary>Writes each event as one line of JSON.</summary>
public sealed class EventFile(RollingFile file, TimeProvider clock) : IEventSink
{
    public void Write(ServiceEvent serviceEvent) => file.WriteLine(Json.Write(
        new Dictionary<string, object>
        {
            ["time"] = clock.GetUtcNow(),
            ["service"] = serviceEvent.Service,
            ["name"] = serviceEvent.Name,
            ["values"] = serviceEvent.Values,
        }));
}
