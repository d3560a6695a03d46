using System.Globalization;

namespace Wagonway.Game;

/// <summary>
/// Rewrites a chunk so that the interpreter computes as Lua 5.2 does. It takes "%" from the nearest multiple rather
/// than the next lower one, reads strings as numbers by rules of its own, writes numbers with more digits than Lua
/// and compares strings by the language shown. So every "%" becomes a call, and an operand that may be a string, or a
/// number joined to a string or compared, passes through a helper first. Operands that are surely numbers are left
/// alone, which keeps the formulas of the content as fast as before.
/// </summary>
/// <remarks>
/// The helpers are locals of the rewritten chunk, named so that the chunk's own text names nothing alike: a formula
/// can neither replace them for the formulas after it nor hide them from itself.
/// </remarks>
internal sealed class ArithmeticRewriter
{
    /// <summary>
    /// How deeply a chunk may nest, counting each operator of a chain as a level. The interpreter's parser recurses
    /// once for each, and this many take a quarter of the smallest stack that a main thread is given.
    /// </summary>
    public const int MaxLevels = 200;

    // By helper, the names that a chunk gives them unless it uses these itself.
    private static readonly string[] HelperNames = ["_ARITH", "_CONCAT", "_MOD", "_LT", "_LE", "_GT", "_GE"];

    // Left and right binding power of each binary operator, as in Lua's own parser: ".." and "^" bind to the right.
    private static readonly Dictionary<string, (int Left, int Right)> Binary = new()
    {
        ["or"] = (1, 1),
        ["and"] = (2, 2),
        ["<"] = (3, 3),
        [">"] = (3, 3),
        ["<="] = (3, 3),
        [">="] = (3, 3),
        ["~="] = (3, 3),
        ["=="] = (3, 3),
        [".."] = (5, 4),
        ["+"] = (6, 6),
        ["-"] = (6, 6),
        ["*"] = (7, 7),
        ["/"] = (7, 7),
        ["%"] = (7, 7),
        ["^"] = (10, 9),
    };

    private const int UnaryPower = 8;

    private readonly List<LuaToken> _tokens;
    private readonly HashSet<string> _locals = [];
    private readonly HashSet<string> _assigned;
    private readonly string[] _helpers;
    private int _at;
    private int _level;

    private ArithmeticRewriter(List<LuaToken> tokens, HashSet<string> assigned, string[] helpers) =>
        (_tokens, _assigned, _helpers) = (tokens, assigned, helpers);

    private enum Kind
    {
        Number,
        Text,
        Unknown,
    }

    private LuaToken Current => _tokens[_at];

    /// <summary>
    /// The chunk, rewritten into one that, called with the functions of <see cref="LuaHelper"/> in their order,
    /// returns the original chunk as a function. Throws <see cref="FormulaSyntaxException"/> for a chunk that is not
    /// Lua 5.2 or nests too deeply.
    /// </summary>
    public static string Rewrite(string chunk)
    {
        // A global that the chunk assigns may hold anything, also where it is read before the assignment, so a first
        // reading collects them for the second.
        var tokens = LuaLexer.Split(chunk);
        string[] helpers = NamesOfHelpers(tokens);
        var survey = new ArithmeticRewriter(tokens, [], helpers);
        survey.Chunk();
        string body = new ArithmeticRewriter(tokens, survey._assigned, helpers).Chunk();
        return $"local {string.Join(", ", helpers)} = ...\nreturn function(...)\n{body}\nend";
    }

    // The helpers' usual names, with a number added until the chunk names none of them.
    private static string[] NamesOfHelpers(List<LuaToken> tokens)
    {
        var names = tokens.Where(token => token.Kind == LuaTokenKind.Name).Select(token => token.Text).ToHashSet();
        for (int suffix = 0; ; suffix++)
        {
            string[] helpers = [.. HelperNames.Select(name => suffix == 0 ? name : $"{name}{suffix}")];
            if (!helpers.Any(names.Contains))
            {
                return helpers;
            }
        }
    }

    private string Call(LuaHelper helper, params string[] arguments) =>
        $"{_helpers[(int)helper]}({string.Join(", ", arguments)})";

    private string AsNumber((string Text, Kind Kind) operand) =>
        operand.Kind == Kind.Number ? operand.Text : Call(LuaHelper.ToNumber, operand.Text);

    private string AsText((string Text, Kind Kind) operand) =>
        operand.Kind == Kind.Text ? operand.Text : Call(LuaHelper.ToText, operand.Text);

    // In the notation that the interpreter reads best: it fails on hexadecimal numbers of more than 64 bits.
    private static string Literal(string number)
    {
        LuaNumbers.TryParse(number, out double value);
        return double.IsFinite(value) ? value.ToString("R", CultureInfo.InvariantCulture) : "(1/0)";
    }

    private string Chunk()
    {
        string block = Block();
        return Current.Kind == LuaTokenKind.End ? block : throw Unexpected();
    }

    private string Block()
    {
        List<string> statements = [];
        while (!IsBlockEnd())
        {
            if (Current.Is("return"))
            {
                Next();
                bool hasValues = !IsBlockEnd() && !Current.Is(";");
                statements.Add(hasValues ? "return " + ExpressionList() : "return");
                Accept(";");
                if (!IsBlockEnd())
                {
                    throw Unexpected();
                }

                break;
            }

            statements.Add(Statement());
        }

        return string.Join("\n", statements);
    }

    private bool IsBlockEnd() =>
        Current.Kind == LuaTokenKind.End || Current.Is("end") || Current.Is("else") || Current.Is("elseif") ||
        Current.Is("until");

    private string Statement()
    {
        int level = Enter();
        string text = Unnested();
        _level = level - 1;
        return text;
    }

    private string Unnested()
    {
        string word = Current.Kind == LuaTokenKind.Symbol ? Current.Text : "";
        switch (word)
        {
            case ";":
            case "break":
                return Next().Text;
            case "::":
                return $"{Next().Text} {Name()} {Expect("::")}";
            case "goto":
                return $"{Next().Text} {Name()}";
            case "do":
                return $"{Next().Text} {Block()} {Expect("end")}";
            case "while":
                return $"{Next().Text} {Expression()} {Expect("do")} {Block()} {Expect("end")}";
            case "repeat":
                return $"{Next().Text} {Block()} {Expect("until")} {Expression()}";
            case "if":
                return If();
            case "for":
                return For();
            case "function":
                return $"{Next().Text} {FunctionName()} {FunctionBody()}";
            case "local":
                return Local();
            default:
                return ExpressionStatement();
        }
    }

    private string If()
    {
        string text = $"{Next().Text} {Expression()} {Expect("then")} {Block()}";
        while (Current.Is("elseif"))
        {
            text += $" {Next().Text} {Expression()} {Expect("then")} {Block()}";
        }

        if (Current.Is("else"))
        {
            text += $" {Next().Text} {Block()}";
        }

        return $"{text} {Expect("end")}";
    }

    private string For()
    {
        string text = $"{Next().Text} {LocalName()}";
        if (Accept("="))
        {
            text += $" = {Expression()} {Expect(",")} {Expression()}";
            if (Accept(","))
            {
                text += $", {Expression()}";
            }
        }
        else
        {
            while (Accept(","))
            {
                text += $", {LocalName()}";
            }

            text += $" {Expect("in")} {ExpressionList()}";
        }

        return $"{text} {Expect("do")} {Block()} {Expect("end")}";
    }

    private string FunctionName()
    {
        string text = Name();
        while (Current.Is("."))
        {
            text += Next().Text + Name();
        }

        if (!Current.Is(":"))
        {
            return text;
        }

        _locals.Add("self");
        return text + Next().Text + Name();
    }

    private string Local()
    {
        Next();
        if (Accept("function"))
        {
            return $"local function {LocalName()} {FunctionBody()}";
        }

        string text = "local " + LocalName();
        while (Accept(","))
        {
            text += ", " + LocalName();
        }

        return Accept("=") ? $"{text} = {ExpressionList()}" : text;
    }

    private string ExpressionStatement()
    {
        string text = Suffixed().Text;
        if (!Current.Is("=") && !Current.Is(","))
        {
            return text;
        }

        // Fields and indexes are collected as well, but only names are ever looked up.
        _assigned.Add(text);
        while (Accept(","))
        {
            string target = Suffixed().Text;
            _assigned.Add(target);
            text += ", " + target;
        }

        return $"{text} {Expect("=")} {ExpressionList()}";
    }

    private string FunctionBody()
    {
        string parameters = Expect("(");
        while (!Current.Is(")"))
        {
            parameters += Current.Is("...") ? Next().Text : LocalName();
            if (!Current.Is(")"))
            {
                parameters += Expect(",");
            }
        }

        return $"{parameters}{Expect(")")} {Block()} {Expect("end")}";
    }

    private string ExpressionList()
    {
        string text = Expression();
        while (Accept(","))
        {
            text += ", " + Expression();
        }

        return text;
    }

    private string Expression() => Expression(0).Text;

    private (string Text, Kind Kind) Expression(int limit)
    {
        int level = Enter();
        var left = Current.Kind == LuaTokenKind.Symbol && Current.Text is "-" or "not" or "#" ? Unary() : Simple();
        while (Current.Kind == LuaTokenKind.Symbol && Binary.TryGetValue(Current.Text, out var power) &&
               power.Left > limit)
        {
            // The interpreter's parser recurses once for each operator of a chain.
            Enter();
            string op = Next().Text;
            var right = Expression(power.Right);
            left = op switch
            {
                "%" => (Call(LuaHelper.Modulo, left.Text, right.Text), Kind.Number),
                ".." => ($"({AsText(left)} .. {AsText(right)})", Kind.Text),
                "+" or "-" or "*" or "/" or "^" => ($"({AsNumber(left)} {op} {AsNumber(right)})", Kind.Number),
                "<" or "<=" or ">" or ">=" when left.Kind != Kind.Number || right.Kind != Kind.Number =>
                    (Call(Comparison(op), left.Text, right.Text), Kind.Unknown),
                _ => ($"({left.Text} {op} {right.Text})", Kind.Unknown),
            };
        }

        _level = level - 1;
        return left;
    }

    private static LuaHelper Comparison(string op) => op switch
    {
        "<" => LuaHelper.Less,
        "<=" => LuaHelper.LessOrEqual,
        ">" => LuaHelper.Greater,
        _ => LuaHelper.GreaterOrEqual,
    };

    private (string Text, Kind Kind) Unary()
    {
        string op = Next().Text;
        var operand = Expression(UnaryPower);
        return op == "-" ? ($"(- {AsNumber(operand)})", Kind.Number) : ($"({op} {operand.Text})", Kind.Unknown);
    }

    private (string Text, Kind Kind) Simple()
    {
        var token = Current;
        switch (token.Kind)
        {
            case LuaTokenKind.Number:
                Next();
                return (Literal(token.Text), Kind.Number);
            case LuaTokenKind.String:
                Next();
                return (token.Text, Kind.Text);
            case LuaTokenKind.Symbol when token.Text is "nil" or "true" or "false" or "...":
                Next();
                return (token.Text, Kind.Unknown);
            case LuaTokenKind.Symbol when token.Text == "{":
                return (Table(), Kind.Unknown);
            case LuaTokenKind.Symbol when token.Text == "function":
                Next();
                return ($"function {FunctionBody()}", Kind.Unknown);
            default:
                return Suffixed();
        }
    }

    // A name, a bracketed expression, and what follows them: fields, indexes and calls.
    private (string Text, Kind Kind) Suffixed()
    {
        (string Text, Kind Kind) primary;
        if (Current.Kind == LuaTokenKind.Name)
        {
            // The registers are numbers; a local, or a global that the chunk assigns, may hold anything.
            string name = Next().Text;
            primary = (name, _locals.Contains(name) || _assigned.Contains(name) ? Kind.Unknown : Kind.Number);
        }
        else if (Accept("("))
        {
            var inner = Expression(0);
            primary = ($"({inner.Text}{Expect(")")}", inner.Kind);
        }
        else
        {
            throw Unexpected();
        }

        string text = primary.Text;
        int level = _level;
        while (true)
        {
            // Each field, index or call nests the one before it.
            if (Current.Is(".") || Current.Is("[") || Current.Is(":") || Current.Is("(") || Current.Is("{")
                || Current.Kind == LuaTokenKind.String)
            {
                Enter();
            }

            if (Current.Is("."))
            {
                text += Next().Text + Name();
            }
            else if (Current.Is("["))
            {
                text += $"{Next().Text}{Expression()}{Expect("]")}";
            }
            else if (Current.Is(":"))
            {
                text += Next().Text + Name() + Arguments();
            }
            else if (Current.Is("(") || Current.Is("{") || Current.Kind == LuaTokenKind.String)
            {
                text += Arguments();
            }
            else
            {
                _level = level;
                return text == primary.Text ? primary : (text, Kind.Unknown);
            }
        }
    }

    private string Arguments()
    {
        if (Current.Kind == LuaTokenKind.String)
        {
            return " " + Next().Text;
        }

        if (Current.Is("{"))
        {
            return " " + Table();
        }

        string open = Expect("(");
        string values = Current.Is(")") ? "" : ExpressionList();
        return $"{open}{values}{Expect(")")}";
    }

    private string Table()
    {
        List<string> fields = [];
        Expect("{");
        while (!Current.Is("}"))
        {
            if (Current.Is("["))
            {
                fields.Add($"{Next().Text}{Expression()}{Expect("]")} {Expect("=")} {Expression()}");
            }
            else if (Current.Kind == LuaTokenKind.Name && _tokens[_at + 1].Is("="))
            {
                fields.Add($"{Next().Text} {Next().Text} {Expression()}");
            }
            else
            {
                fields.Add(Expression());
            }

            if (!Accept(",") && !Accept(";"))
            {
                break;
            }
        }

        return $"{{{string.Join(", ", fields)}{Expect("}")}";
    }

    // One level deeper; returns the new level.
    private int Enter() => ++_level <= MaxLevels
        ? _level
        : throw new FormulaSyntaxException($"chunk has more than {MaxLevels} levels");

    private string LocalName()
    {
        string name = Name();
        _locals.Add(name);
        return name;
    }

    private string Name() => Current.Kind == LuaTokenKind.Name ? Next().Text : throw Unexpected();

    private LuaToken Next() => _tokens[_at++];

    private bool Accept(string symbol)
    {
        if (!Current.Is(symbol))
        {
            return false;
        }

        _at++;
        return true;
    }

    private string Expect(string symbol) => Accept(symbol) ? symbol : throw Unexpected();

    private FormulaSyntaxException Unexpected() => new(Current.Kind == LuaTokenKind.End
        ? "unexpected end of formula"
        : $"unexpected symbol near '{Current.Text}'");
}
