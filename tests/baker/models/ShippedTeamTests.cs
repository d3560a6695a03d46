using System.Runtime.CompilerServices;

namespace Wagonway.Baker.Tests;

/// <summary>Every team of horses as the game's sources draw them, on the map and in pictures.</summary>
public sealed class ShippedTeamTests : IDisposable
{
    private const string Carts = "Models/valley/carts.model";

    // Statements kept for each probe: the horses alone, or what is drawn from the collar back to the cart.
    private static readonly string[] Bodies = ["group", "horse"];
    private static readonly string[] Gear = ["group", "shafts", "beam"];

    private readonly Workshop _shop = new();

    public ShippedTeamTests()
    {
        foreach (string folder in new[] { "Models/common", "Models/valley" })
        {
            foreach (string file in Directory.GetFiles(Sources(folder)))
            {
                _shop.Write($"{folder}/{Path.GetFileName(file)}", File.ReadAllText(file));
            }
        }
    }

    public static TheoryData<string> Teams() => [.. TeamsIn(File.ReadAllLines(Sources(Carts))).Keys];

    public void Dispose() => _shop.Dispose();

    // Shafts and poles reach back to the cart; where they pass a horse's body, they must lie beside it.
    [Theory]
    [MemberData(nameof(Teams))]
    public void The_shafts_run_beside_every_horse_not_through_it(string team)
    {
        var lines = TeamsIn(File.ReadAllLines(Sources(Carts)))[team];
        _shop.Write("Models/valley/probe.model",
            $"cart bodies\n{Kept(lines, Bodies)}\n\ncart gear\n{Kept(lines, Gear)}\n");
        var library = ModelLibrary.Load(_shop.Content, ModelStep.Common, "Models/valley");

        var flanks = library.Build("bodies", ModelUse.Mesh).Corners.Where(IsAtTheBody)
            .GroupBy(corner => Math.Sign(MathF.Round(corner.X, 2)))
            .Select(side => (Inner: side.Min(corner => Math.Abs(corner.X)), Outer: side.Max(c => Math.Abs(c.X))))
            .ToList();
        var within = library.Build("gear", ModelUse.Mesh).Faces.SelectMany(PointsOnEdges).Where(IsAtTheBody)
            .Where(point => flanks.Exists(flank => Math.Abs(point.X) > flank.Inner && Math.Abs(point.X) < flank.Outer))
            .ToList();

        Assert.NotEmpty(flanks);
        Assert.True(within.Count == 0, $"{team}: a shaft passes through a horse at {within.FirstOrDefault()}.");
    }

    // A picture shows the team as the map does, with a cart behind it, not with shafts that end in the air.
    [Theory]
    [MemberData(nameof(Teams))]
    public void Every_teams_picture_pulls_a_cart(string team)
    {
        var library = ModelLibrary.Load(_shop.Content, ModelStep.Common, "Models/valley");

        float mapTail = library.Build(team, ModelUse.Mesh).Corners.Min(corner => corner.Z);
        float pictureTail = library.Build(team, ModelUse.Picture).Corners.Min(corner => corner.Z);

        Assert.True(pictureTail < mapTail - 0.8f, $"{team}'s picture ends at {pictureTail:0.00}, the map's at {mapTail:0.00}.");
    }

    // Where a team's horse stands, whatever its place in the team: at the height of its body, between its legs.
    private static bool IsAtTheBody(Vector3 point) =>
        point.Z is > -0.2f and < 0.4f && point.Y is > 0.45f and < 0.75f;

    private static Dictionary<string, List<string>> TeamsIn(string[] lines)
    {
        var teams = new Dictionary<string, List<string>>();
        List<string>? team = null;
        foreach (string line in lines)
        {
            if (line.StartsWith("cart horse_", StringComparison.Ordinal))
            {
                teams[line["cart ".Length..].Trim()] = team = [];
            }
            else if (!line.StartsWith(' '))
            {
                team = null;
            }
            else
            {
                team?.Add(line);
            }
        }

        return teams;
    }

    // A harness stands for its shafts; a group keeps its place, so that what it holds stays where it is.
    private static string Kept(List<string> team, string[] words) => string.Join('\n',
        from line in team
        let statement = line.TrimStart().StartsWith("harness", StringComparison.Ordinal)
            ? line[..(line.Length - line.TrimStart().Length)] + "shafts"
            : line
        where words.Contains(statement.TrimStart().Split(' ')[0])
        select statement);

    // A shaft's faces run its whole length, so their corners lie only at its ends.
    private static IEnumerable<Vector3> PointsOnEdges(Face face) =>
        from edge in new[] { (face.A, face.B), (face.B, face.C), (face.C, face.A) }
        from step in Enumerable.Range(0, 21)
        select Vector3.Lerp(edge.Item1, edge.Item2, step / 20f);

    private static string Sources(string path, [CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "../../../content", path));
}
