namespace Wagonway.Baker;

/// <summary>Bakes the interface's drawings into one sheet, and each offer's picture into a sheet of its own.</summary>
public sealed class SvgStep : IBakeStep
{
    public IEnumerable<BakeJob> Plan(ContentFolder content)
    {
        yield return Sheet("interface", "Interface", "Sprites/interface", content);
        foreach (string file in content.Files("Offers", "*.svg"))
        {
            string name = Path.GetFileNameWithoutExtension(file);
            yield return Sheet($"offer-{name}", file, $"Sprites/Offers/{name}", content);
        }
    }

    private static BakeJob Sheet(string job, string source, string sheet, ContentFolder content) =>
        new(job, [source], ["svg", "sheets"], output => SpriteSheet.Write(
            output, sheet, content.Files(source, "*.svg").Select(file => SvgSprite.Load(content.FullPath(file)))));
}
