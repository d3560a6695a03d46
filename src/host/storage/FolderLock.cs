namespace Wagonway.Host;

/// <summary>Keeps other processes out of a folder. The system lets go of it however this process ends.</summary>
internal sealed class FolderLock(string folder) : IDisposable
{
    private const int WouldBlockOnLinux = 11;
    private const int WouldBlockOnMac = 35;
    private const int SharingViolationOnWindows = unchecked((int)0x80070020);

    private FileStream? _file;

    public void Take()
    {
        try
        {
            Directory.CreateDirectory(folder);
            _file ??= new FileStream(
                Path.Combine(folder, "instance.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (
            error.HResult is WouldBlockOnLinux or WouldBlockOnMac or SharingViolationOnWindows)
        {
            throw new DataFolderInUseException(folder);
        }
    }

    public void Dispose() => _file?.Dispose();
}
