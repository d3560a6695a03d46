namespace Wagonway.Baker;

/// <summary>The sources, addressed by relative paths with forward slashes.</summary>
public sealed class ContentFolder(string root)
{
    public string Root { get; } = Path.GetFullPath(root);

    public string FullPath(string path) => Path.Combine(Root, path);

    public string ReadText(string path) => File.ReadAllText(FullPath(path));

    public byte[] ReadBytes(string path) => File.ReadAllBytes(FullPath(path));

    /// <summary>The files at or below a path in a fixed order, hidden ones left out; none if it is missing.</summary>
    public IReadOnlyList<string> Files(string path, string pattern = "*")
    {
        string full = FullPath(path);
        if (!Directory.Exists(full))
        {
            return File.Exists(full) ? [path] : [];
        }

        var options = new EnumerationOptions { RecurseSubdirectories = true };
        return Relative(Directory.EnumerateFiles(full, pattern, options));
    }

    /// <summary>The folders directly inside a folder, in a fixed order.</summary>
    public IReadOnlyList<string> Folders(string path) =>
        Directory.Exists(FullPath(path)) ? Relative(Directory.EnumerateDirectories(FullPath(path))) : [];

    private string[] Relative(IEnumerable<string> paths) =>
        [.. paths.Select(path => Path.GetRelativePath(Root, path).Replace('\\', '/')).Order(StringComparer.Ordinal)];
}
