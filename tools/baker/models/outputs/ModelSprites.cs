using SkiaSharp;

namespace Wagonway.Baker;

/// <summary>The sprites that each kind of model gives.</summary>
public sealed class ModelSprites(ModelLibrary library)
{
    private const float VehiclePixelsPerUnit = 56;
    private const int IconSize = 128;
    private const int IconOutline = 3;
    private static readonly SKColor Ink = new(0x24, 0x2c, 0x3d, 0xe6);

    public IEnumerable<BakedSprite> Of(ModelKind kind, string name) => kind switch
    {
        ModelKind.Building => [Renderer(name, ModelUse.Sprite).MapSprite(), BuildingPicture(name)],
        ModelKind.Vehicle => [.. AllHeadings(name), VehiclePicture(name)],
        ModelKind.Cart => [VehiclePicture(name)],
        ModelKind.Icon => [Icon(name)],
        _ => [],
    };

    private BakedSprite BuildingPicture(string name) =>
        ForInterface($"{name}_picture", Renderer(name, ModelUse.Picture).Picture(320, 288, margin: 4, onGround: false));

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
