/*
 * Checks published editions by reading their files; the game itself is not started here. Each test
 * builds an Edition from a platform's name, takes paths from it and compares what lies there with
 * fixed values, with the README or with an emblem drawn afresh. Binary formats are read by
 * WindowsResources, NativeHeader and MacSignature, while the helpers at the end decode icons,
 * version texts and property lists into values that can be compared. The editions and packages
 * must have been published before, as nothing here makes them.
 */
using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Wagonway.Desktop.Tests;

/// <summary>What each desktop's edition carries, read from its files without running it.</summary>
public sealed class EditionTests
{
    /// <summary>
    /// PackageTests runs over this list too. Edition derives its paths from each name: a beginning
    /// of "win" or "osx" picks that layout, anything else is treated as Linux, and the part after
    /// the hyphen is the processor expected in the files' headers.
    /// </summary>
    public static readonly TheoryData<string> Platforms =
        ["linux-x64", "linux-arm64", "win-x64", "osx-x64", "osx-arm64"];

    /// <summary>
    /// In an icon's 32-bit bitmap the pixels follow this header directly, with no palette between
    /// them.
    /// </summary>
    private const int BitmapHeaderSize = 40;

    [Theory]
    [MemberData(nameof(Platforms))]
    public void An_edition_carries_its_natives_for_its_processor_its_content_and_notices_and_no_symbols(string platform)
    {
        var edition = new Edition(platform);

        // The list must hold exactly one processor, so a universal file with code for both fails
        // here as well as a file for the wrong one.
        Assert.All(
            Natives(edition).Prepend(edition.Executable),
            file => Assert.Equal([edition.Processor], NativeHeader.Processors(file)));
        Assert.True(File.Exists(Path.Combine(edition.Resources, "THIRD-PARTY-NOTICES.md")));
        Assert.True(File.Exists(Path.Combine(edition.Resources, "content", "Configs", "loca_en.yaml")));
        // Searches the whole edition rather than only the executable's folder, so symbols anywhere
        // in a macOS bundle are found too.
        Assert.Empty(Directory.GetFiles(edition.Folder, "*.pdb", SearchOption.AllDirectories));
    }

    [Fact]
    public void The_Windows_executable_shows_the_emblem_at_several_sizes_and_names_the_product_and_its_version()
    {
        var resources = WindowsResources.Read(Edition.Windows.Executable);

        byte[] group = Assert.Single(resources, resource => resource.Key.Type == WindowsResources.IconGroup).Value;
        // The group has a 6-byte head with the count at offset 4, then 14 bytes for each icon, so
        // the third entry begins at 6 + 28 = 34. An entry's size is a single byte, which cannot
        // hold 256, and 0 stands for that. The number at offset 12 is the key of the icon's own
        // resource.
        var icons = Enumerable.Range(0, ReadUInt16LittleEndian(group.AsSpan(4)))
            .Select(i => group[(6 + (14 * i))..])
            .Select(entry => (Size: entry[0] == 0 ? 256 : entry[0], Id: (int)ReadUInt16LittleEndian(entry.AsSpan(12))))
            .ToList();
        Assert.Equal([16, 24, 32, 48, 64, 256], icons.Select(icon => icon.Size));
        Assert.All(icons, icon => AssertEmblem(IconPixels(resources[(WindowsResources.Icon, icon.Id)]), icon.Size));

        // The resource mixes binary lengths with UTF-16 text. It is decoded as a whole, and
        // VersionText then searches the result for a name.
        string version = Encoding.Unicode.GetString(resources[(WindowsResources.Version, 1)]);
        Assert.Equal("Wagonway", VersionText(version, "ProductName"));
        Assert.Equal("1.0.0", VersionText(version, "ProductVersion"));
    }

    [Theory]
    [InlineData("linux-x64")]
    [InlineData("linux-arm64")]
    public void A_Linux_edition_has_a_menu_entry_in_both_languages_and_the_emblem_at_the_themes_sizes(string platform)
    {
        var edition = new Edition(platform);
        string entry = Path.Combine(edition.Folder, "wagonway.desktop");

        // Splits at the first equals sign only, so a value may hold more of them. A key that
        // occurs twice makes ToDictionary throw, which fails the test.
        var keys = File.ReadAllLines(entry).Where(line => line.Contains('=')).Select(line => line.Split('=', 2))
            .ToDictionary(pair => pair[0], pair => pair[1]);
        Assert.Equal(
            ("Application", "Wagonway", "Wagonway", "wagonway"),
            (keys["Type"], keys["Name"], keys["Exec"], keys["Icon"]));
        Assert.NotEqual(keys["Comment"], keys["Comment[de]"]);
        Assert.Contains("Game", keys["Categories"].Split(';'));
        // The validator must end with 0 and also print nothing, so a mere warning fails too.
        Assert.Equal((0, ""), Run("desktop-file-validate", entry));

        Assert.All(
            (int[])[16, 24, 32, 48, 64, 128, 256, 512],
            size => AssertEmblem(
                Png(Path.Combine(edition.Folder, "icons", "hicolor", $"{size}x{size}", "apps", "wagonway.png")), size));
    }

    [Theory]
    [MemberData(nameof(Platforms))]
    public void The_READMEs_table_gives_the_editions_size_its_packed_size_and_what_to_start_once_unpacked(
        string platform)
    {
        var edition = new Edition(platform);
        string readme = File.ReadAllText(Path.Combine(Edition.Root, "README.md"));

        // The groups are the unpacked size, the packed size, the package's suffix and the path to
        // start. The suffix may have several dots, as in .tar.gz.
        var row = Regex.Match(
            readme, $@"\| `{platform}` \| ([\d.]+) MiB \| ([\d.]+) MiB \((\.[\w.]+)\) \| `([^`]+)` \|");

        Assert.True(row.Success, $"The README's table has no row for {platform}.");
        var files = Directory.GetFiles(edition.Folder, "*", SearchOption.AllDirectories);
        AssertAbout(files.Sum(file => new FileInfo(file).Length), row.Groups[1].Value, platform);
        AssertAbout(new FileInfo(edition.Package).Length, row.Groups[2].Value, Path.GetFileName(edition.Package));
        Assert.EndsWith(row.Groups[3].Value, edition.Package, StringComparison.Ordinal);
        // A macOS bundle is started as a whole, so its row names only the bundle. The other rows
        // name the executable within the unpacked folder, with a forward slash on Windows too.
        Assert.Equal(
            edition.IsMac ? edition.UnpackedName : $"{edition.UnpackedName}/{Path.GetFileName(edition.Executable)}",
            row.Groups[4].Value);
    }

    [Theory]
    [InlineData("osx-x64")]
    [InlineData("osx-arm64")]
    public void A_macOS_edition_is_a_bundle_with_only_code_beside_its_executable_signed_under_its_identifier(
        string platform)
    {
        var edition = new Edition(platform);
        string description = Path.Combine(edition.Bundle, "Info.plist");
        var keys = Keys(description);
        Assert.Equal(
            ("6.0", "APPL", "Wagonway", "Wagonway", "org.wagonway.game"),
            (keys["CFBundleInfoDictionaryVersion"], keys["CFBundlePackageType"], keys["CFBundleExecutable"],
                keys["CFBundleIconFile"], keys["CFBundleIdentifier"]));
        // The comparison is exact, so a line break at the end of the file would fail it.
        Assert.Equal("APPL????", File.ReadAllText(Path.Combine(edition.Bundle, "PkgInfo")));
        byte[] icon = File.ReadAllBytes(Path.Combine(edition.Resources, "Wagonway.icns"));
        Assert.Equal("icns", Encoding.ASCII.GetString(icon, 0, 4));
        // The length in the icon file's head counts the whole file, the 8 bytes of the head
        // included, so a file cut short does not match.
        Assert.Equal(icon.Length, ReadInt32BigEndian(icon.AsSpan(4)));

        // Libraries of the runtime and of the game, and the two files that the runtime's host reads beside them.
        Assert.Empty(Directory.GetDirectories(edition.Files));
        // What is left after the three exceptions must be native code. Processors throws on a file
        // whose first bytes it does not recognise, and that is what rejects a stray text or
        // picture.
        Assert.All(
            Directory.GetFiles(edition.Files).Where(file => !file.EndsWith(".dll", StringComparison.Ordinal)
                && !file.EndsWith("Wagonway.deps.json", StringComparison.Ordinal)
                && !file.EndsWith("Wagonway.runtimeconfig.json", StringComparison.Ordinal)),
            file => Assert.NotEmpty(NativeHeader.Processors(file)));

        var signature = MacSignature.Read(edition.Executable);
        Assert.Equal(
            (keys["CFBundleIdentifier"], true, true), (signature.Identifier, signature.IsAdHoc, signature.PagesMatch));
        // The signature covers the description's exact bytes, so a change of even one space after
        // signing makes the hashes differ.
        Assert.Equal(SHA256.HashData(File.ReadAllBytes(description)), signature.DescriptionHash);
    }

    // Content grows a little with most changes; the table is to follow whatever is more than that.
    private static void AssertAbout(long bytes, string shown, string what)
    {
        // In mebibytes, up or down, with the limit itself allowed.
        const double Tolerance = 1;
        // For example, 83,886,080 bytes are 80.0 MiB, for which the README may show anything from
        // 79.0 to 81.0.
        double mebibytes = bytes / 1048576.0;
        Assert.True(
            Math.Abs(double.Parse(shown, CultureInfo.InvariantCulture) - mebibytes) <= Tolerance,
            $"The README gives {shown} MiB for {what}, now {mebibytes:0.0} MiB: ./publish.sh prints the new table.");
    }

    // The window, the sound, the saves, the drawing of pictures and the runtime itself.
    private static string[] Natives(Edition edition)
    {
        string[] names = edition switch
        {
            { IsWindows: true } => ["SDL2.dll", "openal.dll", "e_sqlite3.dll", "libSkiaSharp.dll", "coreclr.dll"],
            { IsMac: true } =>
            [
                "libSDL2-2.0.0.dylib", "libopenal.dylib", "libe_sqlite3.dylib", "libSkiaSharp.dylib",
                "libcoreclr.dylib",
            ],
            _ => ["libSDL2-2.0.so.0", "libopenal.so", "libe_sqlite3.so", "libSkiaSharp.so", "libcoreclr.so"],
        };
        // These are paths only, not checked to exist. A library that is missing fails when
        // NativeHeader opens it.
        return [.. names.Select(name => Path.Combine(edition.Files, name))];
    }

    /// <summary>
    /// Compares every pixel exactly and in order, from the top row down. Pictures of another size
    /// fail as well, because the number of pixels differs.
    /// </summary>
    private static void AssertEmblem(SKColor[] pixels, int size)
    {
        using var emblem = WindowIcon.Draw(size);
        Assert.Equal(emblem.Pixels, pixels);
    }

    private static SKColor[] Png(string file) => Png(File.ReadAllBytes(file));

    private static SKColor[] Png(byte[] data)
    {
        using var codec = SKCodec.Create(new MemoryStream(data));
        // Asks for colours that are not multiplied by alpha, so that translucent pixels keep the
        // colour that the file stores and can be compared exactly.
        var info = codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul);
        using var bitmap = SKBitmap.Decode(codec, info);
        return bitmap.Pixels;
    }

    // An icon is a PNG or a bitmap of blue, green, red and alpha from the bottom row up.
    private static SKColor[] IconPixels(byte[] icon)
    {
        if (icon[..4] is [0x89, (byte)'P', (byte)'N', (byte)'G'])
        {
            return Png(icon);
        }

        // The width is at offset 4 and the height at offset 8. An icon's bitmap counts the rows of
        // its mask in the height, so an icon of 16 pixels gives 32 there.
        int size = ReadInt32LittleEndian(icon.AsSpan(4));
        Assert.Equal(
            (size * 2, 32), (ReadInt32LittleEndian(icon.AsSpan(8)), (int)ReadUInt16LittleEndian(icon.AsSpan(14))));
        // Turns the rows over to match the order of a decoded PNG. With a size of 16, the top left
        // pixel is at 40 + 15 * 16 * 4 = 1000 and the bottom left one at 40. Rows of four-byte
        // pixels need no padding.
        return
        [
            .. from y in Enumerable.Range(0, size)
               from x in Enumerable.Range(0, size)
               let at = BitmapHeaderSize + ((((size - 1 - y) * size) + x) * 4)
               select new SKColor(icon[at + 2], icon[at + 1], icon[at], icon[at + 3]),
        ];
    }

    // A value of the version's table follows its name and the padding to the next four bytes.
    private static string VersionText(string version, string name) =>
        Regex.Match(version, $"{name}\0+([^\0]+)").Groups[1].Value;

    /// <summary>
    /// A property list's dictionary is a flat row of elements in which each key is followed by its
    /// value, so pair i is at 2i and 2i + 1. Values come as their text, which is empty for an
    /// element such as true.
    /// </summary>
    private static Dictionary<string, string> Keys(string description)
    {
        var entries = XDocument.Load(description).Root!.Element("dict")!.Elements().ToList();
        return Enumerable.Range(0, entries.Count / 2)
            .ToDictionary(i => entries[2 * i].Value, i => entries[(2 * i) + 1].Value);
    }

    /// <summary>
    /// The arguments reach the tool without a shell, so a path with spaces stays one argument. The
    /// printed text is the standard output followed by the errors.
    /// </summary>
    private static (int Code, string Printed) Run(string tool, params string[] arguments)
    {
        var start = new ProcessStartInfo(tool, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        string printed = process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, printed);
    }
}
