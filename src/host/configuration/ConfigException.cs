namespace Wagonway.Host;

/// <summary>A configuration file could not be read. The message has one line for each fault.</summary>
public sealed class ConfigException(params IReadOnlyList<ConfigFault> faults) : Exception(string.Join('\n', faults))
{
    public IReadOnlyList<ConfigFault> Faults { get; } = faults;
}
