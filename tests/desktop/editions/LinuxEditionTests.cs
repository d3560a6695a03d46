/*
 * Starts the built linux-x64 edition in a real window on a virtual screen and plays its first
 * steps through EditionPlay, which finds each click in a TestGame and repeats it in the window.
 * One test takes away what a bare system lacks and starts the game twice, so that the second run
 * depends on what the first one saved. The other rearranges a copy of the files as a macOS bundle.
 * Each test has its own screen and system, disposed of after it.
 */
namespace Wagonway.Desktop.Tests;

/// <summary>The Linux edition for this processor, started from its own files on the virtual screen.</summary>
public sealed class LinuxEditionTests : IDisposable
{
    private static readonly Edition Linux = new("linux-x64");

    private readonly VirtualScreen _screen = new();
    private readonly BareLinux _system = new();

    [Fact]
    public void Without_dotnet_or_the_culture_library_it_speaks_the_systems_language_plays_saves_and_continues()
    {
        // Without such a library on this machine, hiding it would prove nothing, so the test fails
        // early.
        Assert.True(
            _system.Libraries.Any(file => Path.GetFileName(file).StartsWith("libicuuc", StringComparison.Ordinal)),
            "There is no culture library here to hide.");
        _screen.Wrapper = _system.Wrapper;
        _screen.Variables["LANG"] = "de_DE.UTF-8";
        // These two outrank LANG, so a value inherited from the machine would decide the language.
        // Empty counts as not set.
        _screen.Variables["LC_ALL"] = _screen.Variables["LC_MESSAGES"] = "";
        using var rehearsal = new TestGame(
            TestContent.Shipped(),
            configure: options => options with { Application = new() { SystemLanguage = "de" } });

        var first = _screen.Open(Linux.Executable);
        var map = EditionPlay.Begin(rehearsal, first);
        EditionPlay.Close(first);
        Assert.Contains("Language shown: de", _screen.ReadLog());

        var second = _screen.Open(Linux.Executable);
        // No click comes before this, so the window can only show the tutorial's step if the game
        // continued from its save.
        map.AwaitIn(second);
        EditionPlay.Close(second);
        Assert.DoesNotMatch("Warning:|Error:", _screen.ReadLog());
    }

    [Fact]
    public void Laid_out_as_a_macOS_bundle_it_finds_its_content_among_the_resources_apart_from_its_code()
    {
        using var bundle = new TemporaryFolder();
        string code = bundle["Wagonway.app/Contents/MacOS"];
        string resources = bundle["Wagonway.app/Contents/Resources"];
        Copy(Linux.Files, code);
        Directory.CreateDirectory(resources);
        // Moved rather than copied, so that no content is left beside the code for the game to
        // find there.
        Directory.Move(Path.Combine(code, "content"), Path.Combine(resources, "content"));
        using var rehearsal = new TestGame(TestContent.Shipped());

        var window = _screen.Open(Path.Combine(code, "Wagonway"));
        EditionPlay.Begin(rehearsal, window);
        EditionPlay.Close(window);
    }

    public void Dispose()
    {
        _screen.Dispose();
        _system.Dispose();
    }

    private static void Copy(string from, string to)
    {
        foreach (string folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
        {
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        }

        // Needed when the source has no subfolders, as the loop above then creates nothing and
        // File.Copy makes no folders.
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
        }
    }
}
