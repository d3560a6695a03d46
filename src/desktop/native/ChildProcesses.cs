using System.Diagnostics;

namespace Wagonway.Desktop;

/// <summary>The processes that this one has started, as the system lists them.</summary>
internal static class ChildProcesses
{
    /// <summary>Ends them all at once. Only Linux lists them, and only there does a message box run in one.</summary>
    public static void Kill()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        foreach (int child in Ids())
        {
            try
            {
                using var process = Process.GetProcessById(child);
                process.Kill();
            }
            catch (Exception error) when (error is ArgumentException or InvalidOperationException)
            {
                // It has ended by itself.
            }
        }
    }

    private static IEnumerable<int> Ids()
    {
        string self = Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (string folder in Directory.EnumerateDirectories("/proc"))
        {
            // The name in brackets may hold blanks, so the fields are counted from its end: state, then parent.
            string? status = TryRead(Path.Combine(folder, "stat"));
            string[]? fields = status?[(status.LastIndexOf(')') + 2)..].Split(' ');
            if (fields is [_, var parent, ..] && parent == self && int.TryParse(Path.GetFileName(folder), out int id))
            {
                yield return id;
            }
        }
    }

    private static string? TryRead(string file)
    {
        try
        {
            return File.ReadAllText(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
