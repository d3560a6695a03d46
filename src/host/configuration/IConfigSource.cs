namespace Wagonway.Host;

/// <summary>A set of YAML files, each named without its extension.</summary>
public interface IConfigSource
{
    IEnumerable<string> Names { get; }

    /// <summary>The text of a file as it is now, or null when the source has no such file.</summary>
    string? Read(string name);
}
