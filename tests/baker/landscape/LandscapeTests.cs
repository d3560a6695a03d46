/*
 * Bakes a small map with LandscapeStep and checks the colours of its pictures, or the fault that a
 * bad line raises. The constructor writes the map and the scenery models, and each test then adds
 * a landscape source made of Land and its own lines. Only railway things are red, so IsRed shows
 * where track was drawn, while GroundAt and PixelAt lead from a place on the map to a pixel.
 */
using SkiaSharp;

namespace Wagonway.Baker.Tests;

public sealed class LandscapeTests : IDisposable
{
    // Green grass, blue water, and everything that belongs to the railway in red.
    private const string Land = """
        map plain
        meadow #00c000 #00e000
        water #0000ff #0000c0 #00e000 #00c000
        track #ff0000 #ff0000 #ff0000 0.3
        yards #00e000 #00e000
        river 3,30,2 3,-30

        """;

    /// <summary>
    /// A transport's points are relative to its position: (-18, -8) from (1, 2) is (-17, -6), where
    /// the line followed in the first test begins. The area's extent is half its size, so it spans
    /// x from 18 to 36 and y from -22 to 22.
    /// </summary>
    private const string Map = """
        {
          "Arts": [],
          "Nodes": [{"Position": {"x": -20, "y": -6}}, {"Position": {"x": 20, "y": 9}}],
          "Transports": [
            {"Position": {"x": 1, "y": 2}, "Points": [{"x": -18, "y": -8}, {"x": -6, "y": -6}, {"x": 16, "y": 7}]}
          ],
          "Areas": [{"Name": "east", "Bounds": {"m_Center": {"x": 27, "y": 0}, "m_Extent": {"x": 9, "y": 22}}}]
        }
        """;

    private const string Scenery = """
        model tree
          box #00ff00 0.5 3 0.5
        model buffer_stop
          box #ff0000 1 0.1 0.1
        model track_bridge
          box #ff0000 1.4 0.5 1.5
        model lane_bridge
          box #00ff00 1 0.5 1.5
        model region_plain
          box #00ff00 1 1 1
        """;

    private readonly Workshop _shop = new();

    public LandscapeTests()
    {
        _shop.Write("Maps/plain.json", Map);
        _shop.Write("Models/scenery/plain.model", Scenery);
    }

    public void Dispose() => _shop.Dispose();

    [Fact]
    public void Track_lies_under_its_line_through_woods_and_over_water_and_clouds_hide_only_their_area()
    {
        _shop.Write("Landscapes/plain.landscape", Land + "wood tree 1 -10,-5,8");
        _shop.Bake(new LandscapeStep());

        var tiles = _shop.Sheet("Sprites/plain_ground");
        Vector2[] line = [new(-17, -6), new(-5, -4), new(17, 9)];
        var spots = line.Zip(line[1..]).SelectMany(
            _ => Enumerable.Range(0, 101), (part, step) => Vector2.Lerp(part.First, part.Second, step / 100f));
        Assert.All(spots, spot => Assert.True(IsRed(GroundAt(tiles, spot)), $"No track at {spot}"));
        // Bounds the width of the track; ground that was red all over would pass the check above.
        Assert.DoesNotContain(spots, spot => IsRed(GroundAt(tiles, spot + new Vector2(0, 1))));
        // The river runs along x = 3, and at y = 10 it is well clear of the track, which crosses
        // it near y = 0.7.
        Assert.True(GroundAt(tiles, new Vector2(3, 10)) is { Blue: > 150 });

        var clouds = _shop.Sheet("Sprites/plain_areas")["clouds_east"];
        Vector2[] hidden = [new(20, 9), new(18, 9), new(20, 12), new(35.9f, 21.9f), new(35.9f, -21.9f), new(27, 0)];
        // The spots include the area's left edge and places 0.1 short of two corners, and clouds
        // must cover them fully. PixelAt wants an offset from the pivot, so the area's centre is
        // subtracted.
        Assert.All(hidden, spot => Assert.Equal(255, PixelAt(clouds, spot - new Vector2(27, 0)).Alpha));
        // Clouds may spill over the sides of the area, which is 18 units wide, but only to a total
        // of 25.
        Assert.InRange(clouds.Picture.Width / clouds.PixelsPerUnit, 18, 25);
    }

    [Theory]
    [InlineData("swamp 1,2", "(7)", "'swamp' means nothing")]
    [InlineData("put shed 1,2", "(7)", "'shed' is not a model")]
    [InlineData("lake 1,2,3,4", "(7)", "write a point as")]
    [InlineData("patch mauve 1,2", "(7)", "'mauve' is not a colour")]
    [InlineData("wood tree 0 1,2", "(7)", "above 0")]
    [InlineData("glimpse 1,2 3,4", "(7)", "too many")]
    [InlineData("field #ffffff 0,0 2 2\n  furrows", "(8)", "needs a number")]
    [InlineData("put tree 9,20\nput tree -5,-5.5", "(8)", "would hide track")]
    public void A_fault_names_its_file_and_line(string lines, string line, string problem)
    {
        // Land is six lines and ends with a line break, so the added lines are numbered from 7.
        _shop.Write("Landscapes/plain.landscape", Land + lines);

        string message = _shop.FaultOf(new LandscapeStep()).Message;
        Assert.Contains($"plain.landscape{line}", message);
        Assert.Contains(problem, message);
    }

    private static bool IsRed(SKColor colour) => colour is { Red: > 90, Green: < 60, Blue: < 60 };

    private static SKColor GroundAt(Dictionary<string, BakedSprite> tiles, Vector2 spot)
    {
        // Tiles measure 24 by 22 units, three to a row, and the first row lies above y = 0. The
        // spot (17, 9) has column 53 / 24 = 2 and row 0, so it is in tile 2, whose pivot is at
        // (24, 11).
        int column = (int)((spot.X + 36) / 24), row = spot.Y > 0 ? 0 : 1;
        return PixelAt(tiles[$"plain_ground_{row * 3 + column}"], spot - new Vector2(column * 24 - 24, 11 - row * 22));
    }

    private static SKColor PixelAt(BakedSprite sprite, Vector2 offset)
    {
        var picture = sprite.Picture;
        var pixel = sprite.Pivot * new Vector2(picture.Width, picture.Height) + offset * sprite.PixelsPerUnit;
        // Map y grows upwards and picture rows downwards. A spot right on the top edge would give
        // row -1, hence the lower limit of 0.
        return picture[(int)pixel.X, Math.Max(picture.Height - 1 - (int)pixel.Y, 0)];
    }
}
