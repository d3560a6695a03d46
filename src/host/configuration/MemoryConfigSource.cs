/*
 * Keeps texts in a dictionary by name; for an unknown name, Read gives null whereas the indexer's
 * getter throws.
 */
namespace Wagonway.Host;

/// <summary>Configuration files held as texts.</summary>
public sealed class MemoryConfigSource : IConfigSource
{
    private readonly Dictionary<string, string> _files = [];

    public IEnumerable<string> Names => _files.Keys;

    public string this[string name]
    {
        get => _files[name];
        set => _files[name] = value;
    }

    public string? Read(string name) => _files.GetValueOrDefault(name);
}
