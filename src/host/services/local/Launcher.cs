using System.ComponentModel;
using System.Diagnostics;

namespace Wagonway.Host;

/// <summary>Starts the desktop's helper programs.</summary>
public static class Launcher
{
    /// <summary>Starts a program without waiting for it. One that is missing or fails is only a warning.</summary>
    public static void Start(ProcessStartInfo program)
    {
        try
        {
            if (Process.Start(program) is { } process)
            {
                _ = WarnOfFailure(process, string.Join(' ', [program.FileName, .. program.ArgumentList]));
            }
        }
        catch (Win32Exception error)
        {
            Log.Warning($"{program.FileName} could not be started: {error.Message}");
        }
    }

    // An opener that finds no application for a link says so only by its exit code.
    private static async Task WarnOfFailure(Process process, string command)
    {
        using (process)
        {
            await process.WaitForExitAsync().ConfigureAwait(false);
            if (process.ExitCode != 0)
            {
                Log.Warning($"{command} failed with exit code {process.ExitCode}.");
            }
        }
    }
}
