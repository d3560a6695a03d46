namespace Wagonway.Geometry;

/// <summary>Helpers for streams, paths and folders. Errors of the file system reach the caller.</summary>
public static class HVIO
{
    public static void StreamCopyTo(Stream source, Stream destination, int bufferSize)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(bufferSize);
        byte[] buffer = new byte[bufferSize];
        while (source.Read(buffer) is > 0 and var count)
        {
            destination.Write(buffer, 0, count);
        }
    }

    public static void EnsurePath(string path) => Directory.CreateDirectory(path);

    /// <summary>The full path, without a trailing separator, of an absolute path or a file URI.</summary>
    /// <exception cref="UriFormatException">The path is relative.</exception>
    public static string NormalizePath(string path) => Path
        .GetFullPath(Path.IsPathFullyQualified(path) ? path : new Uri(path).LocalPath)
        .TrimEnd(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar);

    /// <summary>The files in all folders below a root, but not those in the root itself.</summary>
    public static IEnumerable<string> EnumFilesDeep(string root)
    {
        foreach (string folder in Directory.GetDirectories(root).Where(folder => !IsLinkToAncestor(folder)))
        {
            foreach (string file in Directory.GetFiles(folder).Concat(EnumFilesDeep(folder)))
            {
                yield return file;
            }
        }
    }

    private static bool IsLinkToAncestor(string folder) =>
        new DirectoryInfo(folder).ResolveLinkTarget(returnFinalTarget: true) is { } target
        && Path.GetFullPath(folder)
            .StartsWith(NormalizePath(target.FullName) + Path.DirectorySeparatorChar, StringComparison.Ordinal);
}
