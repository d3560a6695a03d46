using System.Runtime.InteropServices;

namespace Wagonway.Desktop;

/// <summary>Ends the process by a signal, as the system does for a program that handles none.</summary>
internal static partial class DefaultSignal
{
    private const nint Default = 0;

    /// <summary>Does not return where the system has signals; elsewhere it does nothing.</summary>
    public static void EndBy(PosixSignal signal)
    {
        if (OperatingSystem.IsWindows() || Number(signal) is not { } number)
        {
            return;
        }

        SetHandler(number, Default);
        Send(Environment.ProcessId, number);
    }

    // The same on Linux and macOS.
    private static int? Number(PosixSignal signal) => signal switch
    {
        PosixSignal.SIGHUP => 1,
        PosixSignal.SIGINT => 2,
        PosixSignal.SIGTERM => 15,
        _ => null,
    };

    [LibraryImport("libc", EntryPoint = "signal")]
    private static partial nint SetHandler(int signal, nint handler);

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Send(int process, int signal);
}
