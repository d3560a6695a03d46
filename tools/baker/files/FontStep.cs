/*
 * Plans a single job, with no source folders, that copies two weights of Inter from the Avalonia
 * font package's assets to the baked Fonts folder.
 */
using Avalonia.Platform;

namespace Wagonway.Baker;

/// <summary>Takes the typeface out of its package.</summary>
public sealed class FontStep : IBakeStep
{
    private static readonly string[] Weights = ["Medium", "Bold"];

    /// <summary>
    /// The caller owns the stream and must dispose of it.
    /// </summary>
    public static Stream Open(string weight) =>
        new StandardAssetLoader().Open(new Uri($"avares://Avalonia.Fonts.Inter/Assets/Inter-{weight}.ttf"));

    public IEnumerable<BakeJob> Plan(ContentFolder content) => [new("fonts", [], ["files"], Extract)];

    private static void Extract(BakeOutput output)
    {
        foreach (string weight in Weights)
        {
            using var font = Open(weight);
            using var file = output.Create($"Fonts/Inter-{weight}.ttf");
            font.CopyTo(file);
        }
    }
}
