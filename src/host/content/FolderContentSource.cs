namespace Wagonway.Host;

/// <summary>Packaged files in a folder on the disk.</summary>
public sealed class FolderContentSource(string root) : IContentSource
{
    private const int Buffer = 64 * 1024;

    /// <summary>
    /// The folder that the build puts beside the executable, or that a macOS application bundle keeps among its
    /// resources, apart from its code.
    /// </summary>
    public static FolderContentSource Packaged { get; } = new(PackagedFolder(AppContext.BaseDirectory));

    public string Root { get; } = root;

    public IEnumerable<string> FilesIn(string folder)
    {
        string directory = Path.Combine(Root, folder);
        return Directory.Exists(directory)
            ? Directory.EnumerateFiles(directory).Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
            : [];
    }

    /// <summary>Where the packaged content of an executable in a folder is: beside it, else in its bundle.</summary>
    public static string PackagedFolder(string executableFolder)
    {
        string beside = Path.Combine(executableFolder, "content");
        string bundled = Path.GetFullPath(Path.Combine(executableFolder, "..", "Resources", "content"));
        return Directory.Exists(beside) || !Directory.Exists(bundled) ? beside : bundled;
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
