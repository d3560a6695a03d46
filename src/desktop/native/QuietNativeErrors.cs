using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Wagonway.Desktop;

/// <summary>
/// Keeps the error stream to itself until disposed: sound and graphics drivers chatter while they probe. What they
/// said is kept, for the log to tell when the probe fails.
/// </summary>
internal sealed partial class QuietNativeErrors : IDisposable
{
    private const int ErrorStream = 2;

    private readonly int _original = OperatingSystem.IsWindows() ? -1 : Duplicate(ErrorStream);
    private readonly SafeFileHandle? _heard;

    public QuietNativeErrors()
    {
        if (_original >= 0)
        {
            string file = Path.Combine(Path.GetTempPath(), $"wagonway-drivers-{Guid.NewGuid():N}.txt");
            _heard = File.OpenHandle(
                file, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.ReadWrite, FileOptions.DeleteOnClose);
            Redirect((int)_heard.DangerousGetHandle(), ErrorStream);
        }
    }

    /// <summary>The lines written meanwhile, the last ones last; none on Windows, where nothing is caught.</summary>
    public IReadOnlyList<string> Heard()
    {
        if (_heard is null || _heard.IsClosed)
        {
            return [];
        }

        byte[] bytes = new byte[Math.Min(RandomAccess.GetLength(_heard), 1 << 16)];
        int read = RandomAccess.Read(_heard, bytes, 0);
        return Encoding.UTF8.GetString(bytes, 0, read).Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    public void Dispose()
    {
        if (_original >= 0)
        {
            Redirect(_original, ErrorStream);
            Close(_original);
            _heard?.Dispose();
        }
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Redirect(int target, int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
