/*
 * Signs a copy of a built macOS executable and compares it with the built one byte by byte. The
 * test needs the release build's output on disk; without it, BuiltExecutable throws and the test
 * fails, with a message that names the command to run.
 */
using System.Security.Cryptography;

namespace Wagonway.Baker.Tests;

public sealed class AdHocSignatureTests
{
    private const int HashSize = 32;

    // The build signs each macOS edition's executable itself; what it leaves is the measure of a right signature.
    [Theory]
    [InlineData("osx-x64")]
    [InlineData("osx-arm64")]
    public void Signed_again_under_the_builds_own_name_an_executable_differs_only_in_the_bound_description(
        string platform)
    {
        string built = BuiltExecutable(platform);
        using var folder = new TemporaryFolder();
        File.Copy(built, folder["Wagonway"]);
        File.WriteAllText(folder["Info.plist"], "<plist version=\"1.0\"><dict/></plist>");

        // The copy has another file name, but it is signed as 'apphost', since a different
        // identifier would change more than the description's hash.
        AdHocSignature.Sign(folder["Wagonway"], "apphost", folder["Info.plist"]);

        byte[] before = File.ReadAllBytes(built);
        byte[] after = File.ReadAllBytes(folder["Wagonway"]);
        byte[] description = SHA256.HashData(File.ReadAllBytes(folder["Info.plist"]));
        // The hash of Info.plist locates its own slot in the new signature. The built file must
        // hold 32 zero bytes there, and no byte outside that slot may differ.
        int slot = after.AsSpan().IndexOf(description);
        Assert.Equal(before.Length, after.Length);
        Assert.True(slot > 0, "The signature does not hold the description's hash.");
        Assert.Equal(new byte[HashSize], before[slot..(slot + HashSize)]);
        Assert.All(
            Enumerable.Range(0, before.Length).Where(i => before[i] != after[i]),
            i => Assert.InRange(i, slot, slot + HashSize - 1));
    }

    private static string BuiltExecutable(string platform)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test binaries to the folder that holds the solution; Parent is null
        // above the root of the drive.
        while (!File.Exists(Path.Combine(root.FullName, "Wagonway.slnx")))
        {
            root = root.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        }

        string built = Path.Combine(
            root.FullName, "artifacts", "obj", "Wagonway.Desktop", $"release_{platform}", "apphost");
        return File.Exists(built) ? built : throw new FileNotFoundException($"./publish.sh {platform} builds {built}.");
    }
}
