namespace Wagonway.Host;

/// <summary>One event reported to an analytics, attribution or social service.</summary>
public sealed record ServiceEvent(string Service, string Name, IReadOnlyDictionary<string, object?> Values);
