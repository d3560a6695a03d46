using SkiaSharp;

namespace Wagonway.Baker;

/// <summary>A model's picture at the scale of the ground, and how much room it takes.</summary>
internal sealed class Stamp : IDisposable
{
    private const int SilhouetteStep = 6;

    private readonly SKImage _image;
    private readonly Vector2 _foot;

    public Stamp(Model model)
    {
        var sprite = new ModelRenderer(model).MapSprite(Ground.PixelsPerUnit);
        var picture = sprite.Picture;
        _image = picture.ToImage();
        _foot = new Vector2(sprite.Pivot.X * picture.Width, (1 - sprite.Pivot.Y) * picture.Height);
        Radius = model.Corners.Max(corner => new Vector2(corner.X, corner.Z).Length());
        Silhouette =
        [
            .. from y in Enumerable.Range(0, picture.Height / SilhouetteStep)
               from x in Enumerable.Range(0, picture.Width / SilhouetteStep)
               where picture[x * SilhouetteStep, y * SilhouetteStep].Alpha > 200
               select Ground.FromPixel(new Vector2(x, y) * SilhouetteStep) - Ground.FromPixel(_foot),
        ];
    }

    public float Radius { get; }

    /// <summary>Spots of the ground that it hides, measured from its foot.</summary>
    public Vector2[] Silhouette { get; }

    /// <summary>Lands on whole pixels, which keeps it sharp.</summary>
    public void Draw(SKCanvas canvas, Vector2 footPixel)
    {
        var corner = Vector2.Round(footPixel - _foot);
        canvas.DrawImage(_image, corner.X, corner.Y, SKSamplingOptions.Default);
    }

    public void Dispose() => _image.Dispose();
}
