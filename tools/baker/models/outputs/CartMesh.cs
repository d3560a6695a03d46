using System.Text.Json;

namespace Wagonway.Baker;

/// <summary>Writes a model as the coloured triangles that the game draws, its shadow first.</summary>
public static class CartMesh
{
    private const float ShadowOpacity = 0.24f;

    /// <summary>The map's camera looks down so steeply that a face turned further down than this never shows.</summary>
    private const float LowestVisibleNormal = -0.82f;

    public static string ToJson(Model model)
    {
        (Face Face, float Opacity)[] triangles =
        [
            .. Shadow(model).Select(face => (face, ShadowOpacity)),
            .. model.Faces.Where(face => face.Normal.Y > LowestVisibleNormal).Select(face => (face, 1f)),
        ];
        var corners = triangles.SelectMany(t => new[] { t.Face.A, t.Face.B, t.Face.C });
        var colours = triangles.SelectMany(t => Enumerable.Repeat(new Vector4(t.Face.Paint.Colour, t.Opacity), 3));
        return JsonSerializer.Serialize(new
        {
            positions = corners.SelectMany(p => new[] { p.X, p.Y, p.Z }).Select(Rounded),
            colors = colours.SelectMany(c => new[] { c.X, c.Y, c.Z, c.W }).Select(part => Rounded(Math.Min(part, 1))),
        });
    }

    /// <summary>Straight below, because it turns with the cart while the sun does not.</summary>
    private static IEnumerable<Face> Shadow(Model model)
    {
        var (least, most) = (model.Corners.Aggregate(Vector3.Min), model.Corners.Aggregate(Vector3.Max));
        var half = (most - least) / 2 + new Vector3(0.05f);
        float cut = half.X * 0.6f;
        Vector2[] side =
        [
            new(half.X - cut, -half.Z), new(half.X, cut - half.Z),
            new(half.X, half.Z - cut), new(half.X - cut, half.Z),
        ];
        Vector3 OnGround(Vector2 point) => new Vector3(point.X, 0, -point.Y) + ((least + most) / 2) with { Y = 0 };

        return Polygon.Triangles([.. side, .. side.Select(point => -point)])
            .Select(t => new Face(OnGround(t.A), OnGround(t.B), OnGround(t.C), new Paint(Vector3.Zero)));
    }

    private static float Rounded(float number) => MathF.Round(number, 4);
}
