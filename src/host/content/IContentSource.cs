namespace Wagonway.Host;

/// <summary>Where packaged files come from. Paths are relative, with forward slashes and their extension.</summary>
public interface IContentSource
{
    /// <summary>The paths of the files directly inside a folder; none when there is no such folder.</summary>
    IEnumerable<string> FilesIn(string folder);

    /// <summary>The file's bytes, or null when there is no such file. May be called from any thread.</summary>
    byte[]? Read(string file);

    /// <summary>Like <see cref="Read"/>, for a file that is too large to be held whole.</summary>
    Stream? Open(string file);
}
