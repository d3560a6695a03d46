using System.Runtime.InteropServices;

namespace Wagonway.Desktop;

/// <summary>Discards the error stream until disposed: sound and graphics drivers chatter while they probe.</summary>
internal sealed partial class QuietNativeErrors : IDisposable
{
    private const int ErrorStream = 2;

    private readonly int _original = OperatingSystem.IsWindows() ? -1 : Duplicate(ErrorStream);

    public QuietNativeErrors()
    {
        if (_original >= 0)
        {
            using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
            Redirect((int)nowhere.DangerousGetHandle(), ErrorStream);
        }
    }

    public void Dispose()
    {
        if (_original >= 0)
        {
            Redirect(_original, ErrorStream);
            Close(_original);
        }
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Redirect(int target, int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
