using SkiaSharp;

namespace Wagonway.Baker;

/// <summary>A model's picture at the scale of the ground, and how much room it takes.</summary>
internal sealed class Stamp : IDisposable
{
    private const int SilhouetteStep = 6;

    public Stamp(Model model)
    {
        var sprite = new ModelRenderer(model).MapSprite(Ground.PixelsPerUnit);
        var picture = sprite.Picture;
        Image = picture.ToImage();
        Foot = new Vector2(sprite.Pivot.X * picture.Width, (1 - sprite.Pivot.Y) * picture.Height);
        Radius = model.Corners.Max(corner => new Vector2(corner.X, corner.Z).Length());
        Silhouette =
        [
            .. from y in Enumerable.Range(0, picture.Height / SilhouetteStep)
               from x in Enumerable.Range(0, picture.Width / SilhouetteStep)
               where picture[x * SilhouetteStep, y * SilhouetteStep].Alpha > 200
               select Ground.FromPixel(new Vector2(x, y) * SilhouetteStep) - Ground.FromPixel(Foot),
        ];
    }

    public SKImage Image { get; }

    /// <summary>The pixel on which the model's origin falls.</summary>
    public Vector2 Foot { get; }

    public float Radius { get; }

    /// <summary>Spots of the ground that it hides, measured from its foot.</summary>
    public Vector2[] Silhouette { get; }

    public void Dispose() => Image.Dispose();
}
