namespace Wagonway.Baker;

/// <summary>A named picture on its way into a sheet.</summary>
public sealed record BakedSprite(string Name, Raster Picture, float PixelsPerUnit)
{
    /// <summary>The scale of everything shown in the interface: two pixels to a canvas unit.</summary>
    public const float InterfaceScale = 2;

    /// <summary>A fraction of the size, from the bottom left.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The nine-slice border in pixels: left, bottom, right, top.</summary>
    public IReadOnlyList<int> Border { get; init; } = [0, 0, 0, 0];

    /// <summary>Cuts the clear margin down to one pixel and leaves the pivot on the same spot of the picture.</summary>
    public BakedSprite Trimmed()
    {
        var area = Picture.VisibleArea();
        area.Inflate(1, 1);
        var pivot = Pivot * new Vector2(Picture.Width, Picture.Height)
            - new Vector2(area.Left, Picture.Height - area.Bottom);
        return this with { Picture = Picture.Crop(area), Pivot = pivot / new Vector2(area.Width, area.Height) };
    }
}
