using System.Runtime.Versioning;

namespace Wagonway.Desktop.Tests;

/// <summary>Each package unpacked by an ordinary user as players unpack it.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class PackageTests : IDisposable
{
    private const UnixFileMode Private = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private readonly Player _player = new();

    [Theory]
    [MemberData(nameof(EditionTests.Platforms), MemberType = typeof(EditionTests))]
    public void A_package_unpacks_into_one_folder_of_the_edition_and_keeps_the_mode_of_the_folder_it_is_in(
        string platform)
    {
        var edition = new Edition(platform);

        string unpacked = Unpack(edition, "Downloads");

        string downloads = _player["Downloads"];
        Assert.Equal(
            ((string[])[edition.UnpackedName, Path.GetFileName(edition.Package)]).Order(StringComparer.Ordinal),
            Directory.GetFileSystemEntries(downloads).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.Equal(Private, File.GetUnixFileMode(downloads));
        Assert.Equal(Files(edition.Unpacked), Files(unpacked));
        if (!edition.IsWindows)
        {
            string executable = Path.Combine(unpacked, Path.GetRelativePath(edition.Unpacked, edition.Executable));
            Assert.True(File.GetUnixFileMode(executable).HasFlag(UnixFileMode.OtherExecute));
        }
    }

    public void Dispose() => _player.Dispose();

    // The player makes a private folder of that name, downloads the package into it and unpacks it there.
    private string Unpack(Edition edition, string folder)
    {
        Assert.Equal((0, ""), _player.Run("mkdir -m 700 \"$1\"", folder));
        _player.Give(edition.Package, _player[folder]);
        string unpack = edition.IsWindows ? "unzip -q \"$2\"" : "tar -xzf \"$2\"";
        Assert.Equal((0, ""), _player.Run($"cd \"$1\" && {unpack}", folder, Path.GetFileName(edition.Package)));
        return Path.Combine(_player[folder], edition.UnpackedName);
    }

    private static string[] Files(string folder) =>
    [
        .. Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file))
            .Order(StringComparer.Ordinal),
    ];
}
