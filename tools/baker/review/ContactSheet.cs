/*
 * Draws the sprites whose names match a pattern, with captions, into one PNG. Arrange first fixes
 * every cell, because the sheet's height must be known before Raster.Draw can create the canvas;
 * the painting then only follows those cells.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Wagonway.Baker;

/// <summary>Lays sprites out with their names on one picture, to be judged by eye.</summary>
public static class ContactSheet
{
    private const int Width = 2000;
    private const int Gap = 12;
    private const int CaptionHeight = 18;
    private static readonly SKColor Meadow = new(0x8f, 0xbf, 0x68);

    public static void Write(IEnumerable<BakedSprite> sprites, string namePattern, string file)
    {
        using var typeface = SKTypeface.FromStream(FontStep.Open("Medium"));
        using var font = new SKFont(typeface, 12);
        var cells = Arrange(sprites.Where(sprite => Regex.IsMatch(sprite.Name, namePattern)), font);
        // Without any cells the maximum is 0, which still leaves a valid picture of 30 pixels'
        // height.
        int height = (int)cells.Select(cell => cell.Area.Bottom).DefaultIfEmpty().Max() + CaptionHeight + Gap;
        var sheet = Raster.Draw(Width, height, canvas =>
        {
            using var ink = new SKPaint { IsAntialias = true };
            canvas.Clear(Meadow);
            foreach (var (sprite, area) in cells)
            {
                using var image = sprite.Picture.ToImage();
                canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                canvas.DrawText(sprite.Name, area.Left, area.Bottom + font.Size + 2, SKTextAlign.Left, font, ink);
            }
        });
        // The full path is taken first because a bare file name has an empty folder part, which
        // cannot be created.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, sheet.ToPng());
    }

    private static List<(BakedSprite Sprite, SKRect Area)> Arrange(IEnumerable<BakedSprite> sprites, SKFont font)
    {
        List<(BakedSprite, SKRect)> cells = [];
        float x = Gap, y = Gap, rowHeight = 0;
        // Numbers are padded for sorting only, so "tree2" comes before "tree10".
        foreach (var sprite in sprites.OrderBy(s => s.PixelsPerUnit).ThenBy(s => Regex.Replace(s.Name, @"\d+", Padded)))
        {
            // Pictures are only ever shrunk: one 3952 pixels wide gets scale 0.5 and fills the
            // 1976 between the gaps.
            float scale = Math.Min(1, (Width - 2f * Gap) / sprite.Picture.Width);
            var size = new SKSize(sprite.Picture.Width * scale, sprite.Picture.Height * scale);
            // A cell is as wide as its picture or its caption, whichever is wider, so that long
            // names do not run into the next cell.
            float room = MathF.Ceiling(Math.Max(size.Width, font.MeasureText(sprite.Name))) + Gap;
            if (x + room > Width)
            {
                (x, y, rowHeight) = (Gap, y + rowHeight, 0);
            }

            cells.Add((sprite, SKRect.Create(new SKPoint(x, y), size)));
            x += room;
            rowHeight = Math.Max(rowHeight, MathF.Ceiling(size.Height) + CaptionHeight + Gap);
        }

        return cells;
    }

    private static string Padded(Match number) => number.Value.PadLeft(4, '0');
}
