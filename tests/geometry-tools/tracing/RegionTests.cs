/*
 * Checks how pixels are grouped before lines are drawn through them: similar colours become
 * classes, joined pixels become numbered regions, and narrow gaps are painted over. The tests hand
 * tiny images straight to the static functions; RemoveHoles works in place, so its test reads the
 * picture's own pixels afterwards.
 */
using static Wagonway.Geometry.HVImageVectorization;

namespace Wagonway.Geometry.Tests;

public sealed class RegionTests
{
    [Fact]
    public void Regions_follow_bends_but_not_corners()
    {
        // Ids count up column by column, clear pixels included: the left column gives 1 and 2,
        // then (1, 0) gives 3. The red at (3, 2) touches the first region at a corner and so
        // becomes 7.
        var picture = new Picture("r.rb", "rrr.", "..br");

        var regions = CalculateFloodFillRegions(picture.Pixels, picture.Width, picture.Height, 4, false);

        Assert.Equal("1315 1116 2247", picture.Write(regions));
    }

    [Fact]
    public void Filling_a_region_with_its_own_id_ends()
    {
        // Old and new id are equal, so a fill that knew its visited cells by their changed id
        // alone would never finish.
        int[] ids = [1, 1, 1, 1];

        CalculateFloodFillRegionsExpand(ids, 2, 2, 0, 0, 1, 1);

        Assert.Equal([1, 1, 1, 1], ids);
    }

    [Theory]
    [InlineData(false, -4)]
    [InlineData(true, -3)]
    public void Only_similar_colours_share_a_class(bool alphaCancelsColor, int clearBlue)
    {
        Color[] pixels = [Color.Red, new(0, 0.3f, 0), new(0.1f, 0.4f, 0), Color.Clear, Color.Blue.WithAlpha(0)];

        Assert.Equal([-1, -2, -2, -3, clearBlue], ColorIndexPixels(pixels, 5, 1, 4, alphaCancelsColor));
    }

    [Theory]
    [InlineData(0, 1, "r.rr..rr...r")]
    [InlineData(1, 1, "rrrr..rr...r")]
    [InlineData(2, 1, "rrrrrrrrrrrr")]
    [InlineData(2, 0, "r.rr..rr...r")]
    public void Holes_up_to_the_threshold_are_painted_over(int threshold, int runs, string painted)
    {
        // The gaps are one, two and three pixels wide. Threshold 1 closes the first alone, while
        // threshold 2 closes even the widest in a single run.
        var picture = new Picture("r.rr..rr...r");

        RemoveHoles(picture.Pixels, picture.Width, 1, Color.Red.WithAlpha(0), 1, threshold, runs, ignoreAlpha: true);

        Assert.Equal(new Picture(painted).Pixels, picture.Pixels);
    }

    [Fact]
    public void Alpha_counts_towards_a_distance_unless_it_is_ignored()
    {
        Assert.Equal(MathF.Sqrt(2), ColorDist(Color.Red, Color.Clear, ignoreAlpha: false));
        Assert.Equal(1, ColorDist(Color.Red, Color.Clear, ignoreAlpha: true));
    }
}
