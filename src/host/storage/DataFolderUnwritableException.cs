namespace Wagonway.Host;

/// <summary>The data folder is a file, or can't be made or written. The message is meant for the player.</summary>
public sealed class DataFolderUnwritableException(string folder, bool isFile, Exception? cause = null)
    : IOException(
        isFile
            ? $"The data folder {folder} is a file. Choose a folder instead."
            : $"The data folder {folder} can't be written, so no progress could be saved. "
                + "Make it writable or choose another.",
        cause)
{
    public string Folder { get; } = folder;

    public bool IsFile { get; } = isFile;
}
