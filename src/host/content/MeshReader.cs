/*
 * Deserializes flat JSON arrays, checks that they fit each other and builds vertices, colours and
 * consecutive indices from them.
 */
using System.Text.Json;

namespace Wagonway.Host;

/// <summary>Reads a mesh of unindexed, coloured triangles.</summary>
internal static class MeshReader
{
    public static Mesh Read(byte[] json, string name)
    {
        var file = JsonSerializer.Deserialize<MeshFile>(json, JsonSerializerOptions.Web);
        // A triangle takes 9 position numbers and a vertex 4 colour numbers, so 18 positions make
        // 6 vertices and need 24 colour numbers. Two empty arrays pass as a mesh without
        // triangles.
        if (file is not { Positions: { } positions, Colors: { } colors }
            || positions.Length % 9 != 0
            || colors.Length != positions.Length / 3 * 4)
        {
            throw new InvalidDataException("A mesh needs whole triangles and a colour for each vertex.");
        }

        return new Mesh
        {
            Name = name,
            Vertices = [.. positions.Chunk(3).Select(xyz => new Vector3(xyz))],
            Colors = [.. colors.Chunk(4).Select(rgba => new Color(rgba[0], rgba[1], rgba[2], rgba[3]))],
            Triangles = [.. Enumerable.Range(0, positions.Length / 3)],
        };
    }

    private sealed record MeshFile(float[]? Positions, float[]? Colors);
}
