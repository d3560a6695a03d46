namespace Wagonway.Host;

/// <summary>Identifies a glyph in the atlas or, without a font, a box's corner. Lengths are pixels.</summary>
/// <param name="Size">The font size, or the corner's radius.</param>
/// <param name="Stroke">The width of the glyph's outline, or of the corner's border.</param>
/// <param name="Shift">The fraction of a pixel by which a glyph stands to the right.</param>
internal readonly record struct MaskKey(
    float Size, float Stroke = 0, float Blur = 0, Font? Font = null, ushort Glyph = 0, float Shift = 0);
