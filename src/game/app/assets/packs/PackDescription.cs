using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Wagonway.Game;

/// <summary>A pack's file in content/Packs. The baker compiles this class too, so it stands alone.</summary>
internal sealed partial class PackDescription
{
    private const string ResourceFolder = "Resources/";

    /// <summary>The tileset that <see cref="Files"/> is filled from, relative to the working folder.</summary>
    public string? TsxFile { get; set; }

    /// <summary>The resource paths of the pack's content. An extension is ignored.</summary>
    public List<string> Files { get; set; } = [];

    /// <summary>
    /// Resource paths of content that is loaded with the pack only once a piece of it is asked for, such as the clouds
    /// of a region that may have been explored long ago.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public List<string>? OnDemand { get; set; }

    /// <summary>Lists the tileset's images that lie in a resource folder, in place of the present files.</summary>
    /// <returns>False, with nothing changed, when there is no such tileset at <paramref name="path"/>.</returns>
    public bool TryFillFromTileset(out string path)
    {
        path = Path.Combine(Directory.GetCurrentDirectory(), TsxFile ?? "");
        if (!File.Exists(path))
        {
            return false;
        }

        Files =
        [
            .. File.ReadLines(path)
                .Select(line => SourceAttribute().Match(line).Groups[1].Value.Split(ResourceFolder, 2))
                .Where(halves => halves.Length == 2)
                .Select(halves => halves[1]),
        ];
        return true;
    }

    [GeneratedRegex("source=\"([^\"]+)\"")]
    private static partial Regex SourceAttribute();
}
