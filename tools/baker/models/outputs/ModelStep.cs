using Wagonway.Game;

namespace Wagonway.Baker;

/// <summary>
/// Bakes each folder of models into the sheet of the same name, and its carts into meshes. The looks of buildings in
/// eras after their first go to sheets beside it, one for each number of eras since the first, so that the game holds
/// only the looks that are in use or within reach.
/// </summary>
public sealed class ModelStep : IBakeStep
{
    /// <summary>The palette and the parts that every folder may use.</summary>
    public const string Common = "Models/common";

    /// <summary>Models that are painted into the landscapes and get no sheet of their own.</summary>
    public const string Scenery = "Models/scenery";

    public IEnumerable<BakeJob> Plan(ContentFolder content) =>
        content.Folders("Models").Where(folder => folder is not (Common or Scenery)).Select(folder => new BakeJob(
            $"models-{Path.GetFileName(folder)}",
            [Common, folder],
            ["models", "sheets"],
            output => Bake(ModelLibrary.Load(content, Common, folder), Path.GetFileName(folder), output)));

    private static void Bake(ModelLibrary library, string sheet, BakeOutput output)
    {
        var sprites = new ModelSprites(library);
        var looks = sprites.Looks().ToLookup(look => look.Later);
        string path = $"Sprites/{sheet}";
        Write(path, looks[0]);
        foreach (var later in looks.Where(group => group.Key > 0))
        {
            Write(LaterLooks.SheetOf(path, later.Key), later);
        }

        foreach (string cart in library.Names(ModelKind.Cart))
        {
            output.WriteText($"Meshes/{cart}.mesh.json", CartMesh.ToJson(library.Build(cart, ModelUse.Mesh)));
        }

        void Write(string sheetPath, IEnumerable<(ModelKind Kind, string Name, int Era, int Later)> inSheet) =>
            SpriteSheet.Write(
                output,
                sheetPath,
                inSheet.AsParallel().SelectMany(look => sprites.Of(look.Kind, look.Name, look.Era)));
    }
}
