using System.Text;

namespace Wagonway.Host;

/// <summary>
/// A file of lines that stays within a size: when full it becomes <c>name.old.ext</c> and starts again.
/// Diagnostics must never stop the game, so a line that cannot be written is dropped.
/// </summary>
public sealed class RollingFile(string path, long maxBytes = 1 << 20) : IDisposable
{
    private readonly Lock _gate = new();
    private FileStream? _stream;

    public void WriteLine(string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (_gate)
        {
            try
            {
                StreamWithRoomFor(bytes.Length).Write(bytes);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Close();
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            Close();
        }
    }

    private FileStream StreamWithRoomFor(int length)
    {
        _stream ??= Open();
        if (_stream.Position > 0 && _stream.Position + length > maxBytes)
        {
            Close();
            File.Move(path, Path.ChangeExtension(path, ".old" + Path.GetExtension(path)), overwrite: true);
            _stream = Open();
        }

        return _stream;
    }

    // Unbuffered, so that the last line before a crash is in the file.
    private FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);

    private void Close()
    {
        _stream?.Dispose();
        _stream = null;
    }
}
