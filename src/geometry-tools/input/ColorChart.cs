namespace Wagonway.Geometry;

/// <summary>The colour picker's picture: hues along x, from white at the bottom to black at the top.</summary>
internal static class ColorChart
{
    private const int SectorCount = 6;

    /// <summary>Cells are whole pixels, so a strip at the top and at the right stays transparent.</summary>
    public static Texture Paint(int size, int stepsPerSector)
    {
        var texture = new Texture(size, size, "colour chart");
        int cellCount = stepsPerSector * SectorCount;
        int cellSize = cellCount > 0 ? size / cellCount : 0;
        for (int y = 0; y < cellCount * cellSize; y++)
        {
            for (int x = 0; x < cellCount * cellSize; x++)
            {
                var (sector, step) = Math.DivRem(x / cellSize, stepsPerSector);
                var hue = Hue(sector, (float)step / stepsPerSector);

                // The chart sits one pixel low: its lowest line falls off the texture.
                texture.SetPixel(x, y - 1, Shade(hue, (float)(y / cellSize) / cellCount));
            }
        }

        texture.Apply();
        return texture;
    }

    private static Color Hue(int sector, float rising) => sector switch
    {
        0 => new Color(1, rising, 0),
        1 => new Color(1 - rising, 1, 0),
        2 => new Color(0, 1, rising),
        3 => new Color(0, 1 - rising, 1),
        4 => new Color(rising, 0, 1),
        _ => new Color(1, 0, 1 - rising),
    };

    private static Color Shade(Color hue, float height) => height > 0.5f
        ? Color.Lerp(hue, Color.Black, HVMathHelper.MapIntoRange(height, 0.5f, 1, 0, 1))
        : Color.Lerp(Color.White, hue, HVMathHelper.MapIntoRange(height, 0, 0.5f, 0, 1));
}
