namespace Wagonway.Host;

/// <summary>The <c>.yaml</c> files of a folder.</summary>
public sealed class FolderConfigSource(string folder) : IConfigSource
{
    public IEnumerable<string> Names => Directory.Exists(folder)
        ? Directory.EnumerateFiles(folder, "*.yaml").Select(path => Path.GetFileNameWithoutExtension(path))
        : [];

    /// <summary>A folder of the content that is packaged beside the executable.</summary>
    public static FolderConfigSource Packaged(string name) =>
        new(Path.Combine(AppContext.BaseDirectory, "content", name));

    // Names can come from stored settings, so only a listed one may become a path.
    public string? Read(string name) =>
        Names.Contains(name) ? File.ReadAllText(Path.Combine(folder, name + ".yaml")) : null;
}
