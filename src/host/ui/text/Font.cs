using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Wagonway.Host;

/// <summary>One weight of the typeface. Lengths are in ems, so text breaks alike at every window size.</summary>
/// <remarks>Without the font file a system font stands in, and without any font widths are estimated.</remarks>
internal sealed class Font
{
    public const float CapHeight = 0.727f;

    private const string SystemFonts = "/usr/share/fonts";
    private const float MeasuringSize = 1024;
    private const float EstimatedAdvance = 0.58f;
    private const float EstimatedSpace = 0.27f;

    private static readonly ConditionalWeakTable<IContentSource, Font?[]> Loaded = [];
    private static readonly string[] StandIns = ["NotoSans-Regular.ttf", "DejaVuSans.ttf"];

    private readonly Dictionary<int, (ushort Glyph, float Advance)> _characters = [];
    private readonly SKFont _font;
    private readonly Kerning _kerning;

    private Font(SKTypeface typeface)
    {
        _kerning = new Kerning(typeface);
        _font = new SKFont(typeface, MeasuringSize)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };
    }

    public static Font Load(IContentSource source, FontWeight weight) =>
        Loaded.GetValue(source, _ => new Font?[Enum.GetValues<FontWeight>().Length])[(int)weight] ??=
            Read(source, weight);

    /// <summary>The glyph that draws a character, which is zero if the font has none, and the room it takes.</summary>
    public (ushort Glyph, float Advance) Find(int codePoint)
    {
        if (!_characters.TryGetValue(codePoint, out var found))
        {
            ushort glyph = _font.GetGlyph(codePoint);
            float estimate = codePoint == ' ' ? EstimatedSpace : EstimatedAdvance;
            found = (glyph, glyph == 0 ? estimate : _font.GetGlyphWidths([glyph])[0] / MeasuringSize);
            _characters.Add(codePoint, found);
        }

        return found;
    }

    public float Kern(ushort left, ushort right) => _kerning.Between(left, right);

    /// <summary>The glyph's contour in pixels, y pointing down from the baseline.</summary>
    public SKPath Contour(ushort glyph, float pixelSize)
    {
        var path = _font.GetGlyphPath(glyph) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(pixelSize / MeasuringSize, pixelSize / MeasuringSize));
        return path;
    }

    private static Font Read(IContentSource source, FontWeight weight)
    {
        using var data = source.Read($"Fonts/Inter-{weight}.ttf") is { } bytes ? SKData.CreateCopy(bytes) : null;
        return new Font((data is null ? null : SKTypeface.FromData(data)) ?? FindStandIn());
    }

    // Lets a notice be read even when the content is missing. On Linux, Skia knows no fonts by itself.
    private static SKTypeface FindStandIn()
    {
        var search = new EnumerationOptions { RecurseSubdirectories = true };
        string? file = Directory.Exists(SystemFonts)
            ? StandIns.SelectMany(name => Directory.EnumerateFiles(SystemFonts, name, search)).FirstOrDefault()
            : null;
        return (file is null ? null : SKTypeface.FromFile(file)) ?? SKTypeface.Default;
    }
}
