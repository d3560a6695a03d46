namespace Wagonway.Host;

/// <summary>Another running instance holds the data folder.</summary>
public sealed class DataFolderInUseException(string folder)
    : IOException($"The game is already running with the data folder {folder}. Close it first.")
{
    public string Folder { get; } = folder;
}
