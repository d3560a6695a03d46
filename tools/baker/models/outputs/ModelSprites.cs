using SkiaSharp;

namespace Wagonway.Baker;

/// <summary>The sprites that each kind of model gives.</summary>
public sealed class ModelSprites(ModelLibrary library)
{
    private const float VehiclePixelsPerUnit = 56;
    private const int IconSize = 128;
    private const int IconOutline = 3;
    private static readonly SKColor Ink = new(0x24, 0x2c, 0x3d, 0xe6);

    /// <summary>
    /// Each kind of model with its name, and a building once for each of its eras, with the number of eras since its
    /// first.
    /// </summary>
    public IEnumerable<(ModelKind Kind, string Name, int Era, int Later)> Looks() =>
        from kind in Enum.GetValues<ModelKind>()
        from name in library.Names(kind)
        let eras = kind == ModelKind.Building ? library.Eras(name) : (First: 1, Last: 1)
        from era in Enumerable.Range(eras.First, eras.Last - eras.First + 1)
        select (kind, name, era, era - eras.First);

    public IEnumerable<BakedSprite> Of(ModelKind kind, string name, int era) => kind switch
    {
        ModelKind.Building => EraLook(name, era),
        ModelKind.Vehicle => [.. AllHeadings(name), VehiclePicture(name)],
        ModelKind.Cart => [VehiclePicture(name)],
        ModelKind.Icon => [Icon(name)],
        _ => [],
    };

    /// <summary>
    /// A building's first era gives the plain names, and each later one the names followed by "_era" and its number,
    /// which the game looks for when the building moves into that era.
    /// </summary>
    private IEnumerable<BakedSprite> EraLook(string name, int era)
    {
        string suffix = era == library.Eras(name).First ? "" : $"_era{era}";
        var sprite = new ModelRenderer(library.Build(name, ModelUse.Sprite, era: era)).MapSprite();
        var picture = new ModelRenderer(library.Build(name, ModelUse.Picture, era: era))
            .Picture(320, 288, margin: 4, onGround: false);
        return [sprite with { Name = name + suffix }, ForInterface($"{name}_picture{suffix}", picture)];
    }

    private BakedSprite VehiclePicture(string name)
    {
        var model = library.Build(name, ModelUse.Picture) with { View = new Viewpoint(-58, 22) };
        return ForInterface(name, VehicleRenderer(model).Picture(240, 168, margin: 8, onGround: true));
    }

    private IEnumerable<BakedSprite> AllHeadings(string name)
    {
        var renderer = VehicleRenderer(library.Build(name));
        return from heading in Headings.Views()
               let sprite = renderer.MapSprite(heading.View, VehiclePixelsPerUnit)
               from index in heading.Indices
               select sprite with { Name = $"{name}_{index}" };
    }

    /// <summary>Outlined, so that a pale good shows on paper as well as a dark one does.</summary>
    private BakedSprite Icon(string name)
    {
        using var image = Renderer(name, ModelUse.Picture)
            .Picture(IconSize, IconSize, IconOutline + 2, onGround: false).ToImage();
        using var tint = SKColorFilter.CreateBlendMode(Ink, SKBlendMode.SrcIn);
        using var silhouette = new SKPaint { ColorFilter = tint };
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        return ForInterface(name, Raster.Draw(IconSize, IconSize, canvas =>
        {
            foreach (var (sin, cos) in Enumerable.Range(0, 16).Select(step => float.SinCosPi(step / 8f)))
            {
                canvas.DrawImage(image, IconOutline * cos, IconOutline * sin, smooth, silhouette);
            }

            canvas.DrawImage(image, 0, 0, smooth);
        }));
    }

    private ModelRenderer Renderer(string name, ModelUse use) => new(library.Build(name, use));

    /// <summary>A long shadow would fall across the next waggon, and fill the sheet.</summary>
    private static ModelRenderer VehicleRenderer(Model model) => new(model) { SunLift = 21 };

    private static BakedSprite ForInterface(string name, Raster picture) =>
        new(name, picture, BakedSprite.InterfaceScale);
}
