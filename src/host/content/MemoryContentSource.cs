using System.Collections.Concurrent;
using System.Text;

namespace Wagonway.Host;

/// <summary>Files held in memory, optionally laid over those of another source.</summary>
public sealed class MemoryContentSource(IContentSource? beneath = null) : IContentSource
{
    private readonly ConcurrentDictionary<string, byte[]> _files = [];

    /// <summary>Adds or replaces a file, named with its extension.</summary>
    public MemoryContentSource Add(string file, byte[] bytes)
    {
        _files[file] = bytes;
        return this;
    }

    public MemoryContentSource Add(string file, string text) => Add(file, Encoding.UTF8.GetBytes(text));

    public IEnumerable<string> FilesIn(string folder) =>
        _files.Keys.Where(file => ContentPath.FolderOf(file) == folder).Union(beneath?.FilesIn(folder) ?? []);

    public byte[]? Read(string file) => _files.GetValueOrDefault(file) ?? beneath?.Read(file);

    public Stream? Open(string file) =>
        _files.TryGetValue(file, out byte[]? bytes) ? new MemoryStream(bytes) : beneath?.Open(file);
}
