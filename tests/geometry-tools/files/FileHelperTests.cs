/*
 * Checks the helpers for files, paths, streams and command lines, using a temporary folder where
 * real files are needed and values in memory elsewhere.
 */
namespace Wagonway.Geometry.Tests;

public sealed class FileHelperTests
{
    [Fact]
    public void A_deep_walk_gives_each_file_below_the_root_once()
    {
        using var folder = new TemporaryFolder();
        HVIO.EnsurePath(folder["a/b"]);
        Array.ForEach(["top", "a/one", "a/b/two"], name => File.WriteAllText(folder[name], ""));
        // The link leads from a/b back to a, so a walk that followed it would meet a/one again.
        Directory.CreateSymbolicLink(folder["a/b/loop"], "..");

        // The file "top" is absent because files directly in the root are left out.
        Assert.Equal([folder["a/one"], folder["a/b/two"]], HVIO.EnumFilesDeep(folder.Path));
    }

    [Fact]
    public void Absolute_paths_and_file_addresses_are_normalised()
    {
        // A percent sign in a plain path stays as it is, whereas the file address below has its
        // %20 decoded.
        Assert.Equal("/maps/100%41", HVIO.NormalizePath("/maps/old/../100%41//"));
        Assert.Equal("/my maps", HVIO.NormalizePath("file:///my%20maps/"));
        Assert.Throws<UriFormatException>(() => HVIO.NormalizePath("maps"));
    }

    [Fact]
    public void A_stream_is_copied_whole_through_a_small_buffer()
    {
        using MemoryStream source = new([1, 2, 3, 4, 5]), copy = new();
        Assert.Throws<ArgumentOutOfRangeException>(() => HVIO.StreamCopyTo(source, copy, 0));

        // Five bytes do not divide by two, so the last read fills half the buffer.
        HVIO.StreamCopyTo(source, copy, 2);

        Assert.Equal(source.ToArray(), copy.ToArray());
    }

    /// <summary>
    /// The first match wins, case matters, and a name at the very end counts as present but yields
    /// the default.
    /// </summary>
    [Theory]
    [InlineData("-x -n 1 -n 2", true, "1")]
    [InlineData("-x -n", true, "default")]
    [InlineData("-N 1", false, "default")]
    [InlineData(null, false, "default")]
    public void A_parameters_value_is_the_next_argument(string? line, bool isPresent, string value)
    {
        Assert.Equal(isPresent, HVCommandLineHelper.HasParameter(line?.Split(' '), "-n"));
        Assert.Equal(value, HVCommandLineHelper.GetParameterValue(line?.Split(' '), "-n", "default"));
    }
}
