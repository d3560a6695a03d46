/*
 * Checks how PackagedFolder finds the content from the executable's directory: the folder beside
 * it wins, Resources/content serves when that is absent, and with neither the path beside the
 * executable is returned although nothing is there.
 */
namespace Wagonway.Host.Tests;

public sealed class PackagedFolderTests
{
    [Theory]
    [InlineData("MacOS/content", "MacOS/content")]
    [InlineData("Resources/content", "Resources/content")]
    [InlineData("MacOS/content Resources/content", "MacOS/content")]
    [InlineData("", "MacOS/content")]
    public void The_content_is_beside_the_executable_or_among_a_bundles_resources(string present, string expected)
    {
        using var bundle = new TemporaryFolder();
        Directory.CreateDirectory(bundle["MacOS"]);
        foreach (string folder in present.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Directory.CreateDirectory(bundle[folder]);
        }

        string found = FolderContentSource.PackagedFolder(bundle["MacOS"]);

        Assert.Equal(bundle[expected], found);
    }
}
