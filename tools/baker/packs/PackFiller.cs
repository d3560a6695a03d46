using System.Text.Json;
using Wagonway.Game;

namespace Wagonway.Baker;

/// <summary>Fills a pack's file with the images of a tileset description from the map editor.</summary>
public static class PackFiller
{
    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true, NewLine = "\n" };

    /// <summary>Makes the pack if it is new. Without a tileset, the one that the pack names is read.</summary>
    public static void Fill(string packFile, string? tileset)
    {
        var pack = File.Exists(packFile) ? Read(packFile) : new PackDescription();
        pack.TsxFile = tileset ?? pack.TsxFile;
        if (!pack.TryFillFromTileset(out string path))
        {
            throw new BakeException(packFile, 1, $"Could not find tsx file {path}");
        }

        File.WriteAllText(packFile, JsonSerializer.Serialize(pack, Format) + "\n");
    }

    private static PackDescription Read(string packFile)
    {
        try
        {
            return JsonSerializer.Deserialize<PackDescription>(File.ReadAllText(packFile)) ?? new PackDescription();
        }
        catch (JsonException error)
        {
            throw new BakeException(packFile, (int)(error.LineNumber ?? 0) + 1, error.Message);
        }
    }
}
