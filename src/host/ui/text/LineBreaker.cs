namespace Wagonway.Host;

/// <summary>Breaks text into lines. Lengths are in ems.</summary>
internal sealed class LineBreaker
{
    // A label that was sized to its text must not wrap through rounding.
    public const float Tolerance = 0.01f;

    public List<TextLine> Lines { get; } = [];

    /// <summary>The width of the longest line.</summary>
    public float Width { get; private set; }

    /// <summary>Whether a word was too long for a line of its own and had to be cut.</summary>
    public bool HasCutWord { get; private set; }

    /// <summary>
    /// Breaks at line feeds, and after spaces, hyphens and slashes, but not within a word that an unbreakable blank
    /// joins, such as a number with its unit per minute.
    /// </summary>
    public void Break(ReadOnlySpan<TextCell> cells, float maxWidth)
    {
        Lines.Clear();
        Width = 0;
        HasCutWord = false;
        for (int start = 0; start < cells.Length;)
        {
            var line = TakeLine(cells, start, maxWidth + Tolerance, out start);
            Lines.Add(line);
            Width = Math.Max(Width, line.Width);
        }
    }

    private const int NoBreakSpace = 0xA0;

    // An icon stays with the amount before it, and a minus sign with the number after it.
    private static bool CanBreakBefore(ReadOnlySpan<TextCell> cells, int index) => cells[index - 1].CodePoint switch
    {
        ' ' => cells[index].Sprite is null,
        '-' or '/' => index > 1 && cells[index - 2].CodePoint != ' ' && !IsJoined(cells[..index]),
        _ => false,
    };

    // Whether the last word of the cells holds an unbreakable blank.
    private static bool IsJoined(ReadOnlySpan<TextCell> cells)
    {
        for (int i = cells.Length - 1; i >= 0 && cells[i].CodePoint is not (' ' or '\n'); i--)
        {
            if (cells[i].CodePoint == NoBreakSpace)
            {
                return true;
            }
        }

        return false;
    }

    private TextLine TakeLine(ReadOnlySpan<TextCell> cells, int start, float maxWidth, out int next)
    {
        var line = new TextLine(start, start, 0);
        TextLine? lastBreak = null;
        int afterBreak = 0;
        float width = 0;
        for (next = start; next < cells.Length && cells[next].CodePoint != '\n'; next++)
        {
            width += cells[next].Advance;
            if (cells[next].CodePoint == ' ')
            {
                continue;
            }

            if (line.End > start && CanBreakBefore(cells, next))
            {
                (lastBreak, afterBreak) = (line, next);
            }

            if (width > maxWidth && lastBreak is { } shorter)
            {
                next = afterBreak;
                return shorter;
            }

            if (width > maxWidth && line.End > start)
            {
                HasCutWord = true;
                return line;
            }

            line = new TextLine(start, next + 1, width);
        }

        next++;
        return line;
    }
}
