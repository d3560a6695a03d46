/*
 * Unpacks each package in a player's folder with the usual tools and compares the result with the
 * edition that it was packed from. Unpack does the steps that both tests share and returns the
 * path of the unpacked folder. The second test goes on to run the README's own commands there and
 * reads the resulting menu entry back through DesktopEntry. Names and paths go to the shell as
 * arguments, not as part of the script, so that it does not interpret them.
 */
using System.Runtime.Versioning;
using System.Text.RegularExpressions;

namespace Wagonway.Desktop.Tests;

/// <summary>Each package unpacked by an ordinary user as players unpack it, and the menu entry added from it.</summary>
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
        // Just the package and one folder may be there, so a package that spills loose files
        // fails.
        Assert.Equal(
            ((string[])[edition.UnpackedName, Path.GetFileName(edition.Package)]).Order(StringComparer.Ordinal),
            Directory.GetFileSystemEntries(downloads).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        // An archive with an entry for the current folder itself could change this mode while it
        // is unpacked.
        Assert.Equal(Private, File.GetUnixFileMode(downloads));
        // Compares relative paths only, not what the files hold.
        Assert.Equal(Files(edition.Unpacked), Files(unpacked));
        if (!edition.IsWindows)
        {
            string executable = Path.Combine(unpacked, Path.GetRelativePath(edition.Unpacked, edition.Executable));
            // Checks the right of users other than the owner, so that a copy shared on one machine
            // can be started by them.
            Assert.True(File.GetUnixFileMode(executable).HasFlag(UnixFileMode.OtherExecute));
        }
    }

    [Fact]
    public void The_READMEs_commands_add_the_unpacked_Linux_edition_to_the_menu_from_a_folder_of_any_name()
    {
        // The name holds characters with a meaning to the shell, in the entry's strings, in its
        // quoting and as a field code, besides a line break.
        string unpacked = Unpack(new Edition("linux-x64"), "Tom & Jerry's \"$HOME\" `date` 100% \\ für\nmich");
        string readme = File.ReadAllText(Path.Combine(Edition.Root, "README.md"));
        // Takes the first block indented by four spaces after the words about the menu. Singleline
        // lets the dot cross line breaks to reach it.
        string commands = Regex.Match(readme, @"desktop's menu,.*?\n\n((?: {4}[^\n]*\n)+)", RegexOptions.Singleline)
            .Groups[1].Value;
        Assert.NotEmpty(commands);

        var (code, printed) = _player.Run($"cd \"$1\" && {commands}", unpacked);

        Assert.True(code == 0, printed);
        string entry = _player[".local/share/applications/wagonway.desktop"];
        Assert.Equal((0, ""), _player.Run("desktop-file-validate \"$1\"", entry));
        string[] command = DesktopEntry.Command(entry);
        // One argument equal to the real path shows that the name survived all the layers of
        // escaping.
        Assert.Equal([Path.Combine(unpacked, "Wagonway")], command);
        Assert.Equal((0, new ApplicationInfo().Version + "\n"), _player.Run("\"$@\" --version", command));
        Assert.True(File.Exists(_player[".local/share/icons/hicolor/48x48/apps/wagonway.png"]));
    }

    public void Dispose() => _player.Dispose();

    // The player makes a private folder of that name, downloads the package into it and unpacks it there.
    private string Unpack(Edition edition, string folder)
    {
        // The folder must exist before the package is given into it.
        Assert.Equal((0, ""), _player.Run("mkdir -m 700 \"$1\"", folder));
        _player.Give(edition.Package, _player[folder]);
        string unpack = edition.IsWindows ? "unzip -q \"$2\"" : "tar -xzf \"$2\"";
        Assert.Equal((0, ""), _player.Run($"cd \"$1\" && {unpack}", folder, Path.GetFileName(edition.Package)));
        return Path.Combine(_player[folder], edition.UnpackedName);
    }

    /// <summary>
    /// Sorted because the file system promises no order, and the two lists are compared item by
    /// item.
    /// </summary>
    private static string[] Files(string folder) =>
    [
        .. Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file))
            .Order(StringComparer.Ordinal),
    ];
}
