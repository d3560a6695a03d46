namespace Wagonway.Desktop.Tests;

/// <summary>What each desktop's edition carries, read from its files without running it.</summary>
public sealed class EditionTests
{
    public static readonly TheoryData<string> Platforms =
        ["linux-x64", "linux-arm64", "win-x64", "osx-x64", "osx-arm64"];

    [Theory]
    [MemberData(nameof(Platforms))]
    public void An_edition_carries_its_natives_for_its_processor_its_content_and_notices_and_no_symbols(string platform)
    {
        var edition = new Edition(platform);

        Assert.All(
            Natives(edition).Prepend(edition.Executable),
            file => Assert.Contains(edition.Processor, NativeHeader.Processors(file)));
        Assert.True(File.Exists(Path.Combine(edition.Files, "THIRD-PARTY-NOTICES.md")));
        Assert.True(File.Exists(Path.Combine(edition.Files, "content", "Configs", "loca_en.yaml")));
        Assert.Empty(Directory.GetFiles(edition.Files, "*.pdb", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData("osx-x64")]
    [InlineData("osx-arm64")]
    public void A_macOS_edition_is_a_bundle_with_its_icon_that_runs_its_executable(string platform)
    {
        string contents = Path.GetDirectoryName(new Edition(platform).Files)!;

        string description = File.ReadAllText(Path.Combine(contents, "Info.plist"));
        Assert.Contains("<key>CFBundleExecutable</key><string>Wagonway</string>", description);
        Assert.Contains("<key>CFBundleIconFile</key><string>Wagonway</string>", description);
        var icon = File.ReadAllBytes(Path.Combine(contents, "Resources", "Wagonway.icns"));
        Assert.Equal("icns", System.Text.Encoding.ASCII.GetString(icon, 0, 4));
        Assert.Equal(icon.Length, System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(icon.AsSpan(4)));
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
        return [.. names.Select(name => Path.Combine(edition.Files, name))];
    }
}
