namespace Wagonway.Host;

/// <summary>Packaged files in a folder on the disk.</summary>
public sealed class FolderContentSource(string root) : IContentSource
{
    private const int Buffer = 64 * 1024;

    /// <summary>The folder that the build puts beside the executable.</summary>
    public static FolderContentSource Packaged { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    public string Root { get; } = root;

    public IEnumerable<string> FilesIn(string folder)
    {
        string directory = Path.Combine(Root, folder);
        return Directory.Exists(directory)
            ? Directory.EnumerateFiles(directory).Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
            : [];
    }

    public byte[]? Read(string file)
    {
        string path = Path.Combine(Root, file);
        return File.Exists(path) ? File.ReadAllBytes(path) : null;
    }

    public Stream? Open(string file)
    {
        string path = Path.Combine(Root, file);
        return File.Exists(path) ? new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, Buffer) : null;
    }
}
