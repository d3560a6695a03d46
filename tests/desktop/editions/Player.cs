using System.Diagnostics;

namespace Wagonway.Desktop.Tests;

/// <summary>
/// An ordinary user with the usual umask of 022 and a home of its own, as whom a test handles what players download.
/// Root, as which the tests run in CI, unpacks with the archive's owners and modes, which a player's unpacking
/// does not.
/// </summary>
internal sealed class Player : IDisposable
{
    // The kernel runs a program as any id; none of the system's accounts need have it.
    private const int Id = 4711;

    private static readonly bool IsRoot = Environment.UserName == "root";

    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("wagonway-player-");

    public Player() => Own(Home);

    /// <summary>The player's home, a private folder of mode 700.</summary>
    public string Home => _home.FullName;

    /// <summary>The path of a file or folder in the player's home.</summary>
    public string this[string name] => Path.Combine(Home, name);

    /// <summary>
    /// Runs shell commands as the player in its home, with the arguments as $1 and on, and gives the exit code and
    /// what they printed.
    /// </summary>
    public (int Code, string Printed) Run(string commands, params string[] arguments)
    {
        string[] shell = ["sh", "-c", $"umask 022 && cd \"$HOME\" && {commands}", "sh", .. arguments];
        string[] command =
            IsRoot ? ["setpriv", $"--reuid={Id}", $"--regid={Id}", "--clear-groups", "--", .. shell] : shell;
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["HOME"] = Home },
        };
        start.Environment.Remove("XDG_DATA_HOME");

        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        string printed = process.StandardOutput.ReadToEnd() + errors.Result;
        process.WaitForExit();
        return (process.ExitCode, printed);
    }

    /// <summary>Puts a copy of a file into a folder of the player's, as a download.</summary>
    public void Give(string file, string folder)
    {
        string copy = Path.Combine(folder, Path.GetFileName(file));
        File.Copy(file, copy);
        Own(copy);
    }

    public void Dispose() => _home.Delete(recursive: true);

    private static void Own(string path)
    {
        if (!IsRoot)
        {
            return;
        }

        using var chown = Process.Start("chown", [$"{Id}:{Id}", path]);
        chown.WaitForExit();
        Assert.Equal(0, chown.ExitCode);
    }
}
