namespace Wagonway.Game;

/// <summary>Splits Lua 5.2 source into words, leaving out blanks and comments.</summary>
internal static class LuaLexer
{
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

    private static LuaToken Read(string source, ref int at)
    {
        int start = at;
        char first = source[at];
        if (char.IsAsciiDigit(first) || (first == '.' && at + 1 < source.Length && char.IsAsciiDigit(source[at + 1])))
        {
            return ReadNumber(source, ref at);
        }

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
            SkipQuoted(source, ref at);
            return new LuaToken(LuaTokenKind.String, source[start..at]);
        }

        if (LongBracketLevel(source, at) >= 0)
        {
            SkipLongBracket(source, ref at);
            return new LuaToken(LuaTokenKind.String, source[start..at]);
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
        string exponents = source.AsSpan(at).StartsWith("0x", StringComparison.OrdinalIgnoreCase) ? "Pp" : "Ee";
        at += exponents == "Pp" ? 2 : 0;
        while (at < source.Length)
        {
            if (exponents.Contains(source[at]))
            {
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
        return LuaNumbers.TryParse(text, out _)
            ? new LuaToken(LuaTokenKind.Number, text)
            : throw new FormulaSyntaxException($"malformed number near '{text}'");
    }

    // False at the end of the source.
    private static bool SkipBlanksAndComments(string source, ref int at)
    {
        while (at < source.Length)
        {
            if (char.IsWhiteSpace(source[at]))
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
                    int end = source.IndexOf('\n', at);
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

    private static void SkipQuoted(string source, ref int at)
    {
        char quote = source[at++];
        while (at < source.Length && source[at] != quote)
        {
            if (source[at] == '\n')
            {
                break;
            }

            // The interpreter checks the escapes; here it matters only that an escaped quote ends nothing.
            at += source[at] == '\\' ? 2 : 1;
        }

        if (at >= source.Length || source[at] != quote)
        {
            throw new FormulaSyntaxException("unfinished string");
        }

        at++;
    }

    // The number of "=" in an opening "[==[", or -1 when none starts here.
    private static int LongBracketLevel(string source, int at)
    {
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
