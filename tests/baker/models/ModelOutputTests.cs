/*
 * Bakes models with ModelStep and checks the sprites and meshes that come out: how a building
 * stands and is lit, which sheets hold the looks of its eras, and which way vehicles and carts
 * face. Bake writes the source, runs the step and returns the first sheet; later sheets and meshes
 * are read from the workshop's output after that. Red boxes serve as markers, which the tests look
 * for in pixels or vertex colours.
 */
using System.Text.Json.Nodes;
using SkiaSharp;
using Wagonway.Game;

namespace Wagonway.Baker.Tests;

public sealed class ModelOutputTests : IDisposable
{
    /// <summary>A low body with a red spot on the ground ahead of it.</summary>
    private const string Body = """

          box #ffffff 0.3 0.1 0.6
          box #ff0000 0.1 0.005 0.1 at 0 0 1.5

        """;

    private readonly Workshop _shop = new();

    public void Dispose() => _shop.Dispose();

    [Fact]
    public void A_building_stands_on_its_pivot_in_sun_from_the_left()
    {
        var sheet = Bake("building tower\n  box #ffffff 1 1 1\n  box #ff0000 0.1 1 0.1 at -2 -2 2");
        var tower = sheet["tower"];
        // Reads the pixel at a distance from the pivot given in units of 96 pixels, with y
        // upwards, whereas picture rows count from the top.
        SKColor At(float x, float y) => tower.Picture[
            (int)(tower.Pivot.X * tower.Picture.Width + x * 96),
            (int)((1 - tower.Pivot.Y) * tower.Picture.Height - y * 96)];

        Assert.True(At(-0.3f, 0).Red > At(0.3f, 0).Red + 30, "the left wall is the brighter");
        Assert.True(At(0.3f, 0).Blue > At(0.3f, 0).Red, "shade is cool");
        // The pivot is inside the footprint, so the front of the block reaches below it. These two
        // lines place its lower edge between 0.38 and 0.44 units down.
        Assert.Equal(255, At(0, -0.38f).Alpha);
        Assert.InRange(At(0, -0.44f).Alpha, 0, 100);
        // The block ends at x = 0.5, so what is half transparent here is its shadow, cast to the
        // right.
        Assert.InRange(At(0.95f, 0.05f).Alpha, 50, 130);
        // The red box reaches from 2 units to 1 unit below the ground, where nothing may be drawn.
        Assert.DoesNotContain(tower.Picture.Pixels, IsRed);
        Assert.Contains("tower_picture", sheet);
    }

    [Fact]
    public void A_building_has_a_look_for_each_of_its_eras_and_the_later_ones_are_in_sheets_by_their_distance()
    {
        var sheet = Bake("""
            building mill eras 2 4
              box #ffffff 1 1 1
              box #ff0000 0.3 0.3 0.3 at 0 1 0 when era>3
            building pier eras 3 4
              box #ffffff 1 1 1
            vehicle cart
              box #ffffff 1 1 1
            """);
        // The number is the distance from a building's own first era. The mill starts at 2 and the
        // pier at 3, so sheet 1 holds era 3 of the one and era 4 of the other.
        var second = _shop.Sheet(LaterLooks.SheetOf("Sprites/land", 1));
        var third = _shop.Sheet(LaterLooks.SheetOf("Sprites/land", 2));

        Assert.Equal(
            ["mill", "mill_picture", "pier", "pier_picture"],
            sheet.Keys.Where(name => !name.StartsWith("cart", StringComparison.Ordinal)).Order());
        Assert.Equal(["mill_era3", "mill_picture_era3", "pier_era4", "pier_picture_era4"], second.Keys.Order());
        Assert.Equal(["mill_era4", "mill_picture_era4"], third.Keys.Order());
        // The longest span, eras 2 to 4, needs two later sheets, so there must be no third.
        Assert.False(File.Exists(_shop.Output.FullPath($"{LaterLooks.SheetOf("Sprites/land", 3)}.sheet.json")));
        Assert.DoesNotContain(second["mill_era3"].Picture.Pixels, IsRed);
        Assert.Contains(third["mill_era4"].Picture.Pixels, IsRed);
        Assert.Contains(third["mill_picture_era4"].Picture.Pixels, IsRed);
    }

    [Theory]
    [InlineData("building mill eras 3 2", "write 'building mill' or 'building mill eras FIRST LAST'")]
    [InlineData("building mill eras 0 2", "write 'building mill' or 'building mill eras FIRST LAST'")]
    [InlineData("building mill eras 2", "write 'building mill' or 'building mill eras FIRST LAST'")]
    [InlineData("building mill ages 1 2", "write 'building mill' or 'building mill eras FIRST LAST'")]
    [InlineData("vehicle mill eras 1 2", "write 'vehicle mill': only a building has eras")]
    public void Eras_that_cannot_be_read_are_a_fault_of_their_line(string head, string message)
    {
        _shop.Write("Models/land/all.model", $"\n{head}\n  box #ffffff 1 1 1\n");

        var fault = _shop.FaultOf(new ModelStep());

        Assert.Contains($"all.model(2): error BAKE: {message}", fault.Message);
    }

    [Fact]
    public void The_sprite_that_the_game_chooses_for_a_motion_faces_along_it()
    {
        var sheet = Bake("vehicle engine" + Body);
        Assert.Equal(33, sheet.Count);
        for (float degrees = 0.5f; degrees < 360; degrees++)
        {
            var (sin, cos) = float.SinCosPi(degrees / 180);
            // This is the reverse of the motion, so the sprite is compared with its negative
            // below.
            var direction = -new Vector2(cos, sin);
            float angle = float.RadiansToDegrees(MathF.Atan2(-0.5f * direction.Y, direction.X));
            // Adding 360 before the remainder brings Atan2's range of -180 to 180 into 0 to 360.
            // At 90.5 degrees the angle is about 89, and 31 * 89 / 360 = 7.7 chooses sprite 7.
            int index = (int)(31 * ((angle + 360) % 360) / 360);

            var facing = Vector2.Normalize(RedSpot(sheet[$"engine_{index}"]));
            // The red spot must lie within 12 degrees of the motion.
            Assert.True(Vector2.Dot(facing, -direction) > float.CosPi(12f / 180), $"{index} at {degrees} degrees");
        }
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    [InlineData(-0.6f, -0.8f)]
    public void A_cart_turned_as_the_game_turns_it_is_upright_and_faces_forward(float x, float y)
    {
        Bake("cart wain" + Body);
        var mesh = JsonNode.Parse(_shop.Output.ReadText("Meshes/wain.mesh.json"))!;
        float[] Numbers(string key) => [.. mesh[key]!.AsArray().GetValues<float>()];
        // System.Numerics transforms row vectors, so the left factor acts first: the cart turns to
        // its heading about Y, and is then tilted by 54.7 - 90 = -35.3 degrees about X. The other
        // order would tilt it along with its heading.
        var turn = Matrix4x4.CreateRotationY(MathF.Atan2(x, y / 0.7622f))
            * Matrix4x4.CreateRotationX(float.DegreesToRadians(54.7f - 90));
        Vector3[] points = [.. Numbers("positions").Chunk(3).Select(p => Vector3.Transform(new Vector3(p), turn))];
        Vector4[] colours = [.. Numbers("colors").Chunk(4).Select(colour => new Vector4(colour))];

        // The sum of the red corners points from the cart's origin to the spot ahead of it; a dot
        // product of 0.98 allows about 11 degrees of error.
        var nose = points.Where((_, i) => colours[i] == new Vector4(1, 0, 0, 1)).Aggregate(Vector3.Add);
        Assert.True(Vector2.Dot(Vector2.Normalize(nose.AsVector2()), new Vector2(x, y)) > 0.98f);

        // The first three points must be a triangle of the shadow, which the low alpha of the
        // first one bears out. Its normal is then the ground's.
        var ground = Vector3.Normalize(Vector3.Cross(points[1] - points[0], points[2] - points[0]));
        Assert.InRange(colours[0].W, 0.1f, 0.5f);
        // Straight up, (0, 1, 0), becomes about (0, 0.82, -0.58) under the tilt, just within both
        // limits.
        Assert.True(ground is { Y: > 0.8f, Z: < -0.5f }, "the shadow faces up the screen and towards the camera");
        // The dot product is a point's height over the ground through the origin, so no part may
        // sink below it by more than rounding.
        Assert.All(points, point => Assert.True(Vector3.Dot(point, ground) > -1e-3f));
    }

    private static bool IsRed(SKColor pixel) => pixel is { Red: > 150, Green: < 90, Alpha: > 128 };

    private static Vector2 RedSpot(BakedSprite sprite)
    {
        var size = new Vector2(sprite.Picture.Width, sprite.Picture.Height);
        // Turns each red pixel's index into row and column, takes the pixel's centre and measures
        // it from the pivot with y upwards. The result is a sum, not a mean, so only its direction
        // counts. Without a red pixel, Aggregate throws and the test fails.
        return sprite.Picture.Pixels.Index().Where(pixel => IsRed(pixel.Item))
            .Select(pixel => int.DivRem(pixel.Index, sprite.Picture.Width))
            .Select(at => new Vector2(at.Remainder + 0.5f, size.Y - at.Quotient - 0.5f) - sprite.Pivot * size)
            .Aggregate(Vector2.Add);
    }

    private Dictionary<string, BakedSprite> Bake(string text)
    {
        _shop.Write("Models/land/all.model", text);
        _shop.Bake(new ModelStep());
        return _shop.Sheet("Sprites/land");
    }
}
