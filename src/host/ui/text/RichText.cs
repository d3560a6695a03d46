/*
 * Turns a marked-up string into a flat list of cells, each with its advance in ems, which
 * LineBreaker can cut into lines. Parse walks the text from the front: a tag it knows changes the
 * colour stack or the bold depth, or adds a cell, and the rest becomes character cells in the
 * current style. Cells is a view of the list's own storage, so a span taken before a Parse must
 * not be used after it.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Wagonway.Host;

/// <summary>A text with its markup resolved into measured cells. Unknown tags stay as they are written.</summary>
internal sealed class RichText
{
    public const float SpriteHeight = 1.2f;

    private const int ObjectCharacter = 0xFFFC;

    private readonly List<TextCell> _cells = [];
    private readonly Stack<Color> _colors = [];
    private int _boldDepth;

    public ReadOnlySpan<TextCell> Cells => CollectionsMarshal.AsSpan(_cells);

    /// <summary>The name of an inline sprite that could not be found, if there was one.</summary>
    public string? MissingSprite { get; private set; }

    public void Parse(ReadOnlySpan<char> text, FontWeight weight, Typography typography)
    {
        _cells.Clear();
        _colors.Clear();
        _boldDepth = 0;
        MissingSprite = null;
        while (!text.IsEmpty)
        {
            // A '<' with no '>' after it is text. When TryApplyTag refuses a tag, just its '<' is
            // consumed below, and the rest follows character by character.
            int tagEnd = text[0] == '<' ? text.IndexOf('>') : -1;
            if (tagEnd > 0 && TryApplyTag(text[1..tagEnd], typography))
            {
                text = text[(tagEnd + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var rune, out int length);
            AddCharacter(rune.Value, _boldDepth > 0 ? FontWeight.Bold : weight, typography);
            text = text[length..];
        }
    }

    private static bool TryReadValue(ReadOnlySpan<char> tag, string prefix, out ReadOnlySpan<char> value)
    {
        bool matches = tag.StartsWith(prefix);
        value = matches ? tag[prefix.Length..].Trim(" \"'") : default;
        return matches;
    }

    private bool TryApplyTag(ReadOnlySpan<char> tag, Typography typography)
    {
        if (tag is "b" or "/b")
        {
            // Held at 0, so that a stray closing tag does not cancel the next opening one.
            _boldDepth = Math.Max(0, _boldDepth + (tag is "b" ? 1 : -1));
        }
        else if (tag is "br")
        {
            AddCharacter('\n', FontWeight.Medium, typography);
        }
        else if (tag is "/color")
        {
            _colors.TryPop(out _);
        }
        else if (TryReadValue(tag, "color=", out var value) && Color.TryParseHex(value, out var color))
        {
            _colors.Push(color);
        }
        else if (TryReadValue(tag, "sprite name=", out var name))
        {
            AddSprite(name, typography);
        }
        else
        {
            return false;
        }

        return true;
    }

    private void AddSprite(ReadOnlySpan<char> name, Typography typography)
    {
        if (typography.FindSprite(name) is not { } sprite)
        {
            MissingSprite = name.ToString();
            return;
        }

        // Scales the sprite to SpriteHeight and keeps its proportions: a size of 20 by 10 gives
        // 1.2 * 20 / 10 = 2.4 ems.
        float width = SpriteHeight * sprite.Size.X / sprite.Size.Y;
        _cells.Add(new TextCell(ObjectCharacter, width, FontWeight.Medium, 0, null) { Sprite = sprite });
    }

    private void AddCharacter(int codePoint, FontWeight weight, Typography typography)
    {
        if (codePoint == '\r')
        {
            return;
        }

        var font = typography.Font(weight);
        // A line feed takes no room. A tab is measured as a space but keeps its code point, so
        // LineBreaker does not break after it.
        var (glyph, advance) = codePoint == '\n' ? default : font.Find(codePoint == '\t' ? ' ' : codePoint);
        if (_cells.Count > 0 && _cells[^1].Weight == weight)
        {
            // Kerning depends on the glyph that follows, so it is added to the cell already
            // stored. The span is needed because the list's indexer returns a copy of the struct.
            CollectionsMarshal.AsSpan(_cells)[^1].Advance += font.Kern(_cells[^1].Glyph, glyph);
        }

        _cells.Add(new TextCell(codePoint, advance, weight, glyph, _colors.TryPeek(out var color) ? color : null));
    }
}
