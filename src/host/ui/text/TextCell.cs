namespace Wagonway.Host;

/// <summary>One character or inline sprite of a text, with the room it takes in ems.</summary>
internal record struct TextCell(int CodePoint, float Advance, FontWeight Weight, ushort Glyph, Color? Color)
{
    public Sprite? Sprite { get; init; }
}
