/*
 * Plans one bake job for each landscape source and a last one that draws a picture of each
 * region's scenery. Planning reads a landscape only to find its map; the heavy work waits in the
 * job's delegate, which parses the map, loads the models, reads the land and paints its ground.
 * Cloud covers and glimpses are made from these, and the results go into a ground sheet and an
 * areas sheet.
 */
using SkiaSharp;

namespace Wagonway.Baker;

/// <summary>Bakes each region's ground, clouds and pictures from its landscape and its map.</summary>
public sealed class LandscapeStep : IBakeStep
{
    private const int Columns = 3;
    private const int Rows = 2;
    private const string SharedScenery = $"{ModelStep.Scenery}/shared.model";
    private static readonly string[] Code =
        ["landscape", "models/geometry", "models/language", "models/rendering", "sheets"];

    public IEnumerable<BakeJob> Plan(ContentFolder content)
    {
        var sources = content.Files("Landscapes", "*.landscape");
        string[] regions = [.. sources.Select(source => Path.GetFileNameWithoutExtension(source))];
        return sources.Zip(regions, (source, region) => Region(content, source, region)).Append(new BakeJob(
            "landscape-pictures",
            [.. regions.SelectMany(Models).Distinct()],
            Code,
            output => SpriteSheet.Write(output, "Sprites/regions", regions.Select(name => Diorama(content, name)))));
    }

    private static string[] Models(string region) =>
        [ModelStep.Common, SharedScenery, $"{ModelStep.Scenery}/{region}.model"];

    private static BakeJob Region(ContentFolder content, string source, string region)
    {
        // The source is read while planning because the map that it names must be listed among the
        // job's inputs. A missing map therefore stops the plan before the region has a job.
        string mapFile = LandscapeReader.MapFile(content.FullPath(source), content.ReadText(source));
        if (content.Files(mapFile).Count == 0)
        {
            throw new BakeException(content.FullPath(source), 1, $"there is no {mapFile}");
        }

        string buildings = $"Models/{region}";
        return new BakeJob($"landscape-{region}", [source, mapFile, buildings, .. Models(region)], Code, output =>
        {
            var map = MapLayout.Parse(content.FullPath(mapFile), content.ReadText(mapFile));
            var scenery = ModelLibrary.Load(content, Models(region));
            var land = LandscapeReader.Read(content.FullPath(source), content.ReadText(source), scenery, map);
            var ground = GroundPicture.Paint(land);
            // This query and the one for glimpses are lazy. They run when the areas sheet collects
            // them, beside the writing of the ground tiles, so both branches share one ground and
            // must only read it.
            var covers = map.Areas.AsParallel().Select(area => new CloudCover(area, map).Paint());
            var library = ModelLibrary.Load(content, ModelStep.Common, buildings);
            var glimpses = land.Glimpses.Select((spot, index) =>
                Glimpse.Paint($"area_{region}_{index + 1}", ground, spot, BuildingsNear(spot, map, library)));
            Parallel.Invoke(
                () => SpriteSheet.Write(output, $"Sprites/{region}_ground", Tiles(region, ground)),
                () => SpriteSheet.Write(output, $"Sprites/{region}_areas", [.. covers, .. glimpses]));
        });
    }

    /// <summary>
    /// The greatest Y comes first, which is farthest up the map, so that nearer buildings follow
    /// the ones they may overlap.
    /// </summary>
    private static IEnumerable<(Model, Vector2)> BuildingsNear(Vector2 spot, MapLayout map, ModelLibrary library) =>
        from art in map.Arts
        where Glimpse.Shows(spot, art.Foot) && library.Names(ModelKind.Building).Contains(art.Name)
        orderby art.Foot.Y descending
        select (library.Build(art.Name), art.Foot);

    /// <summary>Numbered like text, from the top left.</summary>
    private static IEnumerable<BakedSprite> Tiles(string region, Raster ground)
    {
        // Whole division drops any pixels left over. A picture of 4320 by 2640 gives tiles of 1440
        // by 1320, and index 4 is column 1, row 1, cut from (1440, 1320).
        int width = ground.Width / Columns, height = ground.Height / Rows;
        return Enumerable.Range(0, Columns * Rows).Select(index => new BakedSprite(
            $"{region}_ground_{index}",
            ground.Crop(SKRectI.Create(index % Columns * width, index / Columns * height, width, height)),
            Ground.PixelsPerUnit));
    }

    private static BakedSprite Diorama(ContentFolder content, string region)
    {
        var model = ModelLibrary.Load(content, Models(region)).Build($"region_{region}", ModelUse.Picture);
        var picture = new ModelRenderer(model).Picture(600, 440, margin: 4, onGround: false);
        return new BakedSprite(model.Name, picture, BakedSprite.InterfaceScale);
    }
}
