/*
 * Reads each drawing twice: as XML, for the border attribute and the line numbers in errors, and
 * through SKSvg, for the picture. The XML comes first, so a malformed file is reported as a
 * BakeException with its line before any drawing starts. Sizes and borders both go through Pixels,
 * which keeps them in the same scaled units.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using Svg.Skia;

namespace Wagonway.Baker;

/// <summary>
/// Turns a drawing, measured in canvas units, into a sprite named after its file. The root's <c>data-border</c> is the
/// nine-slice border: one number, or left, bottom, right and top.
/// </summary>
public static class SvgSprite
{
    private const float Scale = BakedSprite.InterfaceScale;

    public static BakedSprite Load(string file)
    {
        var root = Parse(file);
        using var svg = new SKSvg();
        if (svg.Load(file) is not { CullRect: { Width: > 0, Height: > 0 } area } drawing)
        {
            throw new BakeException(file, LineOf(root), "the drawing needs a width and a height");
        }

        var picture = Raster.Draw(Pixels(area.Width), Pixels(area.Height), canvas =>
        {
            canvas.Scale(Scale);
            canvas.DrawPicture(drawing);
        });
        var sprite = new BakedSprite(Path.GetFileNameWithoutExtension(file), picture, Scale);
        return root.Attribute("data-border") is { } border ? sprite with { Border = Border(border, file) } : sprite;
    }

    private static XElement Parse(string file)
    {
        try
        {
            // Without SetLineInfo, LineOf would report 0 for every node.
            return XElement.Load(file, LoadOptions.SetLineInfo);
        }
        catch (XmlException error)
        {
            throw new BakeException(file, error.LineNumber, error.Message);
        }
    }

    private static int[] Border(XAttribute border, string file)
    {
        // A side that is not a number becomes -1, which no accepted pattern below matches, so bad
        // text, negative pixels and a wrong count all end in the same error.
        int[] sides =
        [
            .. border.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(side =>
                float.TryParse(side, CultureInfo.InvariantCulture, out float units) ? Pixels(units) : -1),
        ];
        return sides switch
        {
            [>= 0 and var all] => [all, all, all, all],
            [>= 0, >= 0, >= 0, >= 0] => sides,
            _ => throw new BakeException(file, LineOf(border), "data-border takes one number or four"),
        };
    }

    /// <summary>
    /// Rounds up, so that a fractional size does not cut off the drawing's last partial pixel.
    /// </summary>
    private static int Pixels(float units) => (int)MathF.Ceiling(units * Scale);

    private static int LineOf(IXmlLineInfo node) => node.LineNumber;
}
