namespace Wagonway.Baker;

/// <summary>Packages the folders that the game reads as they are written.</summary>
public sealed class CopyStep : IBakeStep
{
    private static readonly string[] Folders = ["Configs", "Fonts", "Maps", "Packs", "Pages"];

    public IEnumerable<BakeJob> Plan(ContentFolder content) =>
        Folders.Select(folder => new BakeJob($"copy-{folder}", [folder], ["files"], output =>
        {
            foreach (string file in content.Files(folder))
            {
                output.WriteBytes(file, content.ReadBytes(file));
            }
        }));
}
