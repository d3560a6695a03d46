using System.Runtime.CompilerServices;

namespace Wagonway.Baker.Tests;

/// <summary>The valley's teams as the game's sources draw them.</summary>
public sealed class ShippedTeamTests : IDisposable
{
    private readonly Workshop _shop = new();

    public void Dispose() => _shop.Dispose();

    // The shafts reach back to the cart; where they pass the horse's body, they must lie beside it.
    [Fact]
    public void The_shafts_run_beside_the_horse_not_through_it()
    {
        foreach (string file in Directory.GetFiles(Sources("Models/common")))
        {
            _shop.Write($"Models/common/{Path.GetFileName(file)}", File.ReadAllText(file));
        }

        _shop.Write("Models/valley/carts.model", File.ReadAllText(Sources("Models/valley/carts.model")));
        _shop.Write("Models/valley/probe.model", "cart shafts\n  harness green\n\ncart body\n  horse white white\n");
        var library = ModelLibrary.Load(_shop.Content, ModelStep.Common, "Models/valley");

        float body = library.Build("body").Corners.Where(IsBesideTheBody).Max(corner => Math.Abs(corner.X));
        float closest = library.Build("shafts").Faces.Where(face => Math.Min(face.A.Z, face.B.Z) < -0.6f)
            .SelectMany(PointsOnEdges).Where(IsBesideTheBody).Min(point => Math.Abs(point.X));

        Assert.True(closest > body, $"A shaft passes {closest:0.00} from the middle, within the body's {body:0.00}.");
    }

    private static bool IsBesideTheBody(Vector3 point) =>
        point.Z is > -0.3f and < 0.3f && point.Y is > 0.45f and < 0.75f;

    // A shaft's faces run its whole length, so their corners lie only at its ends.
    private static IEnumerable<Vector3> PointsOnEdges(Face face) =>
        from edge in new[] { (face.A, face.B), (face.B, face.C), (face.C, face.A) }
        from step in Enumerable.Range(0, 21)
        select Vector3.Lerp(edge.Item1, edge.Item2, step / 20f);

    private static string Sources(string path, [CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "../../../content", path));
}
