namespace Wagonway.Host;

/// <summary>A run of a text's cells, up to but excluding <paramref name="End"/>, and its width in ems.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);
