using System.ComponentModel;
using System.Diagnostics;

namespace Wagonway.Host;

/// <summary>Starts the desktop's helper programs.</summary>
public static class Launcher
{
    /// <summary>Starts a program without waiting for it. One that is not installed is only a warning.</summary>
    public static void Start(ProcessStartInfo program)
    {
        try
        {
            Process.Start(program)?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"{program.FileName} could not be started: {error.Message}");
        }
    }
}
