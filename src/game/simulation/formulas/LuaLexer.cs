/*
 * Turns Lua source into a list of tokens in a single pass from left to right. Split alternates
 * between skipping blanks and comments and reading one token, whose first characters decide which
 * reader takes it. The methods share no state but the position, passed by reference as "at", and
 * each reader leaves it on the first character after what it took. Strings go through two steps,
 * decoding to their plain text and then quoting again, so both quoted and long strings come out in
 * one form. Malformed source ends the pass with a FormulaSyntaxException, and no partial list is
 * returned.
 */
using System.Globalization;
using System.Text;

namespace Wagonway.Game;

/// <summary>
/// Splits Lua 5.2 source into words, leaving out blanks and comments. Strings are read as Lua reads them and written
/// again in a form that the interpreter, whose own escapes differ, reads the same way.
/// </summary>
internal static class LuaLexer
{
    /// <summary>
    /// A word in this set becomes a Symbol token and any other word a Name, so a reserved word
    /// missing here would pass for a variable.
    /// </summary>
    private static readonly HashSet<string> Keywords =
    [
        "and", "break", "do", "else", "elseif", "end", "false", "for", "function", "goto", "if", "in", "local", "nil",
        "not", "or", "repeat", "return", "then", "true", "until", "while",
    ];

    // Longest first, so that "..." is not read as ".." and ".".
    private static readonly string[] Symbols =
    [
        "...", "..", "==", "~=", "<=", ">=", "::", "+", "-", "*", "/", "%", "^", "#", "<", ">", "=", "(", ")", "{", "}",
        "[", "]", ";", ":", ",", ".",
    ];

    /// <summary>
    /// The list ends with an End token of empty text, also for source that is empty or holds only
    /// comments. The loop terminates because Read either moves the position on by at least one
    /// character or throws.
    /// </summary>
    public static List<LuaToken> Split(string source)
    {
        List<LuaToken> tokens = [];
        int at = 0;
        while (SkipBlanksAndComments(source, ref at))
        {
            tokens.Add(Read(source, ref at));
        }

        tokens.Add(new LuaToken(LuaTokenKind.End, ""));
        return tokens;
    }

    /// <summary>
    /// Expects the position on a character that is neither blank nor the start of a comment. The
    /// order of the tests matters: numbers and long strings can begin with "." and "[", which are
    /// symbols too, so symbols are tried last.
    /// </summary>
    private static LuaToken Read(string source, ref int at)
    {
        int start = at;
        char first = source[at];
        // A point starts a number only with a digit after it: ".5" is a number, while the points
        // in "a..b" are left to the symbols.
        if (char.IsAsciiDigit(first) || (first == '.' && at + 1 < source.Length && char.IsAsciiDigit(source[at + 1])))
        {
            return ReadNumber(source, ref at);
        }

        // Only ASCII letters make names; a letter such as "é" matches no symbol either and is
        // refused below.
        if (char.IsAsciiLetter(first) || first == '_')
        {
            while (at < source.Length && (char.IsAsciiLetterOrDigit(source[at]) || source[at] == '_'))
            {
                at++;
            }

            string word = source[start..at];
            return new LuaToken(Keywords.Contains(word) ? LuaTokenKind.Symbol : LuaTokenKind.Name, word);
        }

        if (first is '"' or '\'')
        {
            return new LuaToken(LuaTokenKind.String, Quoted(ReadQuoted(source, ref at)));
        }

        if (LongBracketLevel(source, at) >= 0)
        {
            return new LuaToken(LuaTokenKind.String, Quoted(ReadLongString(source, ref at)));
        }

        string symbol = Symbols.FirstOrDefault(symbol => source.AsSpan(start).StartsWith(symbol))
            ?? throw new FormulaSyntaxException($"unexpected symbol near '{first}'");
        at += symbol.Length;
        return new LuaToken(LuaTokenKind.Symbol, symbol);
    }

    // Like Lua, takes every letter, digit and point that may belong to the number, and then checks the whole.
    private static LuaToken ReadNumber(string source, ref int at)
    {
        int start = at;
        // The exponent letter depends on the base because "e" is a digit in hexadecimal: "0xe+1"
        // gives "0xe", "+" and "1", whereas "3e+1" is one number.
        string exponents = source.AsSpan(at).StartsWith("0x", StringComparison.OrdinalIgnoreCase) ? "Pp" : "Ee";
        // The prefix is stepped over here, as its "x" is no hexadecimal digit and would end the
        // loop at once.
        at += exponents == "Pp" ? 2 : 0;
        while (at < source.Length)
        {
            if (exponents.Contains(source[at]))
            {
                // A sign belongs to the number only right after the exponent letter, so "3-2"
                // stops before the "-".
                at += at + 1 < source.Length && source[at + 1] is '+' or '-' ? 2 : 1;
            }
            else if (char.IsAsciiHexDigit(source[at]) || source[at] == '.')
            {
                at++;
            }
            else
            {
                break;
            }
        }

        string text = source[start..at];
        // Parsing serves only as a check, and the token keeps the number as it was written. Greedy
        // input such as "1..2" is taken whole and refused here.
        return LuaNumbers.TryParse(text, out _)
            ? new LuaToken(LuaTokenKind.Number, text)
            : throw new FormulaSyntaxException($"malformed number near '{text}'");
    }

    // False at the end of the source.
    private static bool SkipBlanksAndComments(string source, ref int at)
    {
        while (at < source.Length)
        {
            if (IsSpace(source[at]))
            {
                at++;
            }
            else if (source.AsSpan(at).StartsWith("--"))
            {
                at += 2;
                if (LongBracketLevel(source, at) >= 0)
                {
                    SkipLongBracket(source, ref at);
                }
                else
                {
                    // The newline itself stays for the next round, which skips it as a blank. A
                    // comment on the last line may end without one.
                    int end = source.IndexOfAny(['\n', '\r'], at);
                    at = end < 0 ? source.Length : end;
                }
            }
            else
            {
                return true;
            }
        }

        return false;
    }

    // Blanks as the C library's isspace sees them in Lua's locale.
    private static bool IsSpace(char c) => c is ' ' or '\t' or '\n' or '\v' or '\f' or '\r';

    private static bool IsNewline(char c) => c is '\n' or '\r';

    // Past "\n", "\r", "\n\r" or "\r\n", which all end one line.
    private static void SkipNewline(string source, ref int at)
    {
        // Expects a newline at the position. Only a different second character joins the first, so
        // "\n\n" counts as two lines.
        char first = source[at++];
        if (at < source.Length && IsNewline(source[at]) && source[at] != first)
        {
            at++;
        }
    }

    /// <summary>
    /// Returns the decoded text without its quotes. A bare newline stops the loop and makes the
    /// string unfinished; one after a backslash is consumed by ReadEscape and becomes part of the
    /// text. A backslash at the very end of the source is reported as unfinished too.
    /// </summary>
    private static string ReadQuoted(string source, ref int at)
    {
        char quote = source[at++];
        var text = new StringBuilder();
        while (at < source.Length && source[at] != quote && !IsNewline(source[at]))
        {
            if (source[at] != '\\')
            {
                text.Append(source[at++]);
            }
            else if (++at < source.Length)
            {
                ReadEscape(source, ref at, text);
            }
        }

        if (at >= source.Length || source[at] != quote)
        {
            throw new FormulaSyntaxException("unfinished string");
        }

        at++;
        return text.ToString();
    }

    // Lua 5.2's escapes, read from just after the backslash.
    private static void ReadEscape(string source, ref int at, StringBuilder text)
    {
        char c = source[at];
        int simple = "abfnrtv\\\"'".IndexOf(c);
        if (simple >= 0)
        {
            // Both literals list the escapes in the same order, so the index found in one selects
            // the character in the other: "n" is at 3, where the newline stands.
            text.Append("\a\b\f\n\r\t\v\\\"'"[simple]);
            at++;
        }
        else if (IsNewline(c))
        {
            SkipNewline(source, ref at);
            text.Append('\n');
        }
        else if (c == 'x')
        {
            // Exactly two digits are needed: "\x41" gives code 65, "A".
            bool isHex = at + 2 < source.Length && char.IsAsciiHexDigit(source[at + 1])
                && char.IsAsciiHexDigit(source[at + 2]);
            text.Append(isHex
                ? (char)Convert.ToInt32(source.Substring(at + 1, 2), 16)
                : throw new FormulaSyntaxException("hexadecimal digit expected"));
            at += 3;
        }
        else if (c == 'z')
        {
            // Skips the blanks that follow, newlines included, and adds nothing to the text.
            at++;
            while (at < source.Length && IsSpace(source[at]))
            {
                at++;
            }
        }
        else if (char.IsAsciiDigit(c))
        {
            int value = 0;
            // Stops after three digits, so "\0655" is "A" followed by "5".
            for (int digits = 0; digits < 3 && at < source.Length && char.IsAsciiDigit(source[at]); digits++)
            {
                value = (value * 10) + (source[at++] - '0');
            }

            text.Append(value <= 255 ? (char)value : throw new FormulaSyntaxException("decimal escape too large"));
        }
        else
        {
            throw new FormulaSyntaxException("invalid escape sequence");
        }
    }

    // A long string drops a newline that directly follows its opening and reads every newline as "\n".
    private static string ReadLongString(string source, ref int at)
    {
        int start = at;
        SkipLongBracket(source, ref at);
        int level = LongBracketLevel(source, start);
        // Index of the closing bracket's first character. For "[=[ab]=]" at 0, the position is now
        // 8 and the level 1, so end is 5 and inside is 3, which encloses "ab".
        int end = at - level - 2;
        int inside = start + level + 2;
        if (inside < end && IsNewline(source[inside]))
        {
            SkipNewline(source, ref inside);
        }

        var text = new StringBuilder();
        while (inside < end)
        {
            if (IsNewline(source[inside]))
            {
                SkipNewline(source, ref inside);
                text.Append('\n');
            }
            else
            {
                text.Append(source[inside++]);
            }
        }

        return text.ToString();
    }

    // The string as the interpreter reads it: printable ASCII as it stands, every other code below 256 as a decimal
    // escape.
    private static string Quoted(string text)
    {
        var quoted = new StringBuilder("\"");
        foreach (char c in text)
        {
            if (c is '"' or '\\')
            {
                quoted.Append('\\').Append(c);
            }
            else if (c is >= ' ' and <= '~' or > '\u00FF')
            {
                quoted.Append(c);
            }
            else
            {
                // Three digits are written even for small codes, since a digit that follows would
                // otherwise join the escape: code 1 before "2" becomes "\0012", not "\12".
                quoted.Append('\\').Append(((int)c).ToString("000", CultureInfo.InvariantCulture));
            }
        }

        return quoted.Append('"').ToString();
    }

    // The number of "=" in an opening "[==[", or -1 when none starts here.
    private static int LongBracketLevel(string source, int at)
    {
        // Looks ahead without moving: "[[" gives 0, "[==[" gives 2, and "[=x" gives -1, which
        // leaves its "[" to be read as a symbol.
        if (at >= source.Length || source[at] != '[')
        {
            return -1;
        }

        int level = 0;
        while (at + 1 + level < source.Length && source[at + 1 + level] == '=')
        {
            level++;
        }

        return at + 1 + level < source.Length && source[at + 1 + level] == '[' ? level : -1;
    }

    /// <summary>
    /// Callers must have found an opening bracket here. Only a closing one with as many "=" ends
    /// it, so "[=[a]]b]=]" runs past the inner "]]".
    /// </summary>
    private static void SkipLongBracket(string source, ref int at)
    {
        int level = LongBracketLevel(source, at);
        string closing = "]" + new string('=', level) + "]";
        int end = source.IndexOf(closing, at + level + 2, StringComparison.Ordinal);
        if (end < 0)
        {
            throw new FormulaSyntaxException("unfinished long string or comment");
        }

        at = end + closing.Length;
    }
}
