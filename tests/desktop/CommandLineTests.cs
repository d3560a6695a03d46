/*
 * Checks the options, exit codes, messages and data folder of the game as a separate process.
 * Every test goes through Run, which starts the executable with a temporary folder as its
 * surroundings and returns the exit code and both output streams, trimmed. What the game leaves in
 * that folder shows how far it got before it ended.
 */
using System.Diagnostics;

namespace Wagonway.Desktop.Tests;

/// <summary>Runs the game's own executable without a display, so that it never gets as far as playing.</summary>
public sealed class CommandLineTests : IDisposable
{
    /// <summary>
    /// xUnit creates an instance of the class for each test case, so no case sees files left by
    /// another.
    /// </summary>
    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("wagonway-home-");

    [Fact]
    public void Help_and_version_are_printed_without_touching_the_data_folder()
    {
        var (code, output, errors) = Run("--help");
        Assert.Equal((0, ""), (code, errors));
        Assert.All(["--data-dir", "--debug", "--help", "--version"], option => Assert.Contains(option, output));

        // The tuple is compared as a whole: exit code 0, the bare version as output and no errors.
        Assert.Equal((0, new ApplicationInfo().Version, ""), Run("--version"));
        Assert.Empty(_home.EnumerateFileSystemInfos());
    }

    [Theory]
    [InlineData("--fast")]
    [InlineData("--data-dir")]
    public void An_unknown_or_incomplete_option_is_named_and_starts_nothing(string option)
    {
        var (code, _, errors) = Run(option);

        Assert.Equal(1, code);
        Assert.Contains(option, errors);
        Assert.Empty(_home.EnumerateFileSystemInfos());
    }

    /// <summary>
    /// Without an option the folder is "Wagonway" under the user's data folder; a relative path is
    /// taken from the working directory. Run points both at _home, so either folder appears there.
    /// </summary>
    [Theory]
    [InlineData("Wagonway")]
    [InlineData("my saves", "--data-dir", "my saves")]
    public void The_reason_for_not_starting_is_logged_in_the_users_data_folder_or_the_given_one(
        string folder, params string[] arguments)
    {
        var (code, output, errors) = Run(arguments);

        Assert.Equal((1, ""), (code, output));
        Assert.Contains("no display", errors);
        Assert.Equal(folder, Assert.Single(_home.GetDirectories()).Name);
        // The log must contain the same text that was printed as the error.
        Assert.Contains(errors, File.ReadAllText(Path.Combine(_home.FullName, folder, "game.log")));
    }

    [Fact]
    public void A_data_folder_that_is_a_file_is_refused_in_one_line_before_a_window_is_looked_for()
    {
        string file = Path.Combine(_home.FullName, "saves");
        File.WriteAllText(file, "in the way");

        var (code, output, errors) = Run("--data-dir", "saves");

        Assert.Equal((1, ""), (code, output));
        // The relative "saves" is reported with its full path. As the whole error text is
        // compared, a further message about the missing display would fail the test.
        Assert.Equal($"The data folder {file} is a file. Choose a folder instead.", errors);
    }

    public void Dispose() => _home.Delete(recursive: true);

    private (int Code, string Output, string Errors) Run(params string[] arguments)
    {
        string executable = Path.Combine(AppContext.BaseDirectory, "Wagonway");
        // The x11 driver with an empty DISPLAY keeps the game from opening a window, even on a
        // machine that has one. XDG_DATA_HOME keeps it out of the real user's data.
        using var game = Process.Start(new ProcessStartInfo(executable, arguments)
        {
            WorkingDirectory = _home.FullName,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["XDG_DATA_HOME"] = _home.FullName, ["DISPLAY"] = "", ["SDL_VIDEODRIVER"] = "x11" },
        })!;
        // A game that does not end by itself within the limit fails the test here; the exit code
        // can be read only after the process has ended.
        Assert.True(game.WaitForExit(Patience.Limit));
        return (game.ExitCode, game.StandardOutput.ReadToEnd().Trim(), game.StandardError.ReadToEnd().Trim());
    }
}
