/*
 * Checks PackFiller.Fill against real files in a temporary folder, which each test instance makes
 * for itself and deletes with its contents on disposal.
 */
namespace Wagonway.Baker.Tests;

public sealed class PackFillerTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void A_pack_remembers_its_tileset_and_is_kept_when_that_goes_missing()
    {
        string pack = Path.Combine(_folder.FullName, "farm.json");
        string tileset = Path.Combine(_folder.FullName, "farm.tsx");
        File.WriteAllText(tileset, """<image source="Resources/Sprites/barn.png"/>""");
        PackFiller.Fill(pack, tileset);

        File.WriteAllText(tileset, """<image source="Resources/Sprites/mill.png"/>""");
        // No tileset is passed, so its path has to come out of the pack written by the first call;
        // mill in place of barn shows that the tileset was read again.
        PackFiller.Fill(pack, tileset: null);
        File.Delete(tileset);

        Assert.Throws<BakeException>(() => PackFiller.Fill(pack, tileset: null));
        Assert.Contains("Sprites/mill.png", File.ReadAllText(pack));
        Assert.DoesNotContain("barn", File.ReadAllText(pack));
    }
}
