using MoonSharp.Interpreter;

namespace Wagonway.Game;

/// <summary>
/// Makes the interpreter compute as Lua 5.2 does, where it does not by itself: the globals that chunks rewritten by
/// <see cref="ArithmeticRewriter"/> call, and the library functions that convert numbers or compute differently.
/// </summary>
internal static class LuaCompatibility
{
    /// <summary>
    /// Adapts the interpreter's libraries and returns the helpers that rewritten chunks receive, by
    /// <see cref="LuaHelper"/>. Chunks that formulas load run in the sandbox's environment, and the functions that
    /// write into a table refuse its libraries.
    /// </summary>
    public static DynValue[] Install(Script lua, FormulaSandbox sandbox)
    {
        var globals = lua.Globals;
        var less = Comparison(lua, "<", (a, b) => string.CompareOrdinal(a, b) < 0);
        DynValue[] helpers =
        [
            DynValue.NewCallback((_, args) => Arithmetic(args[0])),
            DynValue.NewCallback((_, args) => Concatenated(args[0])),
            ModuloHelper(lua),
            less,
            Comparison(lua, "<=", (a, b) => string.CompareOrdinal(a, b) <= 0),
            Comparison(lua, ">", (a, b) => string.CompareOrdinal(a, b) > 0),
            Comparison(lua, ">=", (a, b) => string.CompareOrdinal(a, b) >= 0),
        ];

        var tostring = globals.Get("tostring");
        globals["tostring"] = DynValue.NewCallback((context, args) =>
            args.Count > 0 && args[0].Type == DataType.Number
                ? DynValue.NewString(LuaNumbers.ToString(args[0].Number))
                : context.Call(tostring, [.. args.GetArray()]));
        globals["tonumber"] = DynValue.NewCallback((_, args) => ToNumber(args));

        // Code that a formula loads is read as the formula itself is, also as to how deeply it may nest.
        var load = DynValue.NewCallback((context, args) => Load(lua, helpers, sandbox.Environment, context, args));
        globals["load"] = load;
        globals["loadsafe"] = load;

        // The interpreter's own math.huge is finite and its math.fmod rounds the quotient.
        var math = globals.Get("math").Table;
        math["huge"] = double.PositiveInfinity;
        math["fmod"] = DynValue.NewCallback((_, args) => DynValue.NewNumber(
            args.AsType(0, "fmod", DataType.Number).Number % args.AsType(1, "fmod", DataType.Number).Number));

        // Sorting without a function of its own compares as "<" does.
        var table = globals.Get("table").Table;
        var sort = table.Get("sort");
        table["sort"] = DynValue.NewCallback((context, args) => args.Count > 1 && !args[1].IsNil()
            ? context.Call(sort, [.. args.GetArray()])
            : context.Call(sort, args.Count > 0 ? args[0] : DynValue.Nil, less));

        // The interpreter's own pcall runs the function in its own loop, where recursion through it takes as many
        // levels as the interpreter's stacks have room for, and unwinding a failure through all of them takes time in
        // proportion to their square. Run as a library function, it nests as Lua's own does, and as deeply.
        globals["pcall"] = DynValue.NewCallback(ProtectedCall);

        // What a formula writes into the libraries would reach the formulas after it.
        RefuseLibraries(globals, "rawset", sandbox);
        foreach (string name in new[] { "insert", "remove", "sort" })
        {
            RefuseLibraries(table, name, sandbox);
        }

        var strings = globals.Get("string").Table;
        var rep = strings.Get("rep");
        strings["rep"] = DynValue.NewCallback((context, args) =>
        {
            FormulaBudget.CheckLength(RepeatedLength(args));
            return context.Call(rep, [.. args.GetArray()]);
        });
        // A replacement that a function makes runs instructions, whose budget looks at the memory taken meanwhile.
        var gsub = strings.Get("gsub");
        strings["gsub"] = DynValue.NewCallback((context, args) =>
        {
            FormulaBudget.CheckLength(SubstitutedLength(args));
            return context.Call(gsub, [.. args.GetArray()]);
        });
        var concat = table.Get("concat");
        table["concat"] = DynValue.NewCallback((context, args) =>
        {
            FormulaBudget.CheckLength(ConcatenatedLength(args));
            return context.Call(concat, [.. args.GetArray()]);
        });

        var nesting = new Nesting();
        foreach (var library in new[] { globals, strings, table, math, globals.Get("bit32").Table })
        {
            GuardFunctionsOf(library, nesting);
        }

        return [.. helpers.Select(helper => Guarded(helper, nesting))];
    }

    /// <summary>
    /// A chunk as a function: the chunk rewritten, compiled and given the helpers. Throws
    /// <see cref="FormulaSyntaxException"/> or the interpreter's <see cref="SyntaxErrorException"/> for one that is
    /// not Lua 5.2.
    /// </summary>
    public static DynValue Compile(Script lua, DynValue[] helpers, string chunk, Table? environment = null) =>
        lua.Call(lua.LoadString(ArithmeticRewriter.Rewrite(chunk), environment), helpers);

    // A function of the libraries that calls back into the formula, such as string.gsub, table.sort or pcall, or one
    // of the helpers that calls a metamethod, nests the interpreter on the stack. Recursion through them ends with an
    // error, as in Lua, whose C functions nest at most 200 deep, and long before it could end the process.
    private static void GuardFunctionsOf(Table library, Nesting nesting)
    {
        foreach (var pair in library.Pairs.ToList())
        {
            if (pair.Value.Type == DataType.ClrFunction)
            {
                library.Set(pair.Key, Guarded(pair.Value, nesting));
            }
        }
    }

    private static DynValue Guarded(DynValue function, Nesting nesting)
    {
        var callback = function.Callback.ClrCallback;
        return DynValue.NewCallback(
            (context, args) =>
            {
                nesting.Enter();
                try
                {
                    return callback(context, args);
                }
                finally
                {
                    nesting.Depth--;
                }
            },
            function.Callback.Name);
    }

    /// <summary>A value as Lua reads it for a number: numbers, and strings that spell one in Lua's syntax.</summary>
    public static double? AsNumber(DynValue value) => value.Type switch
    {
        DataType.Number => value.Number,
        DataType.String when LuaNumbers.TryParse(value.String, out double number) => number,
        _ => null,
    };

    // Lua's definition, which takes the remainder towards minus infinity: 5 % -3 is -1. Whatever is infinite or
    // divided by 0 gives NaN.
    private static double Modulo(double a, double b) => a - (Math.Floor(a / b) * b);

    // Values other than strings and numbers go on to the operator, which reports them or calls their metamethod.
    private static DynValue Arithmetic(DynValue operand) => operand.Type switch
    {
        DataType.Number => operand,
        DataType.String => AsNumber(operand) is { } number
            ? DynValue.NewNumber(number)
            : throw new ScriptRuntimeException("attempt to perform arithmetic on a string value"),
        _ when operand.Type == DataType.Tuple => Arithmetic(operand.ToScalar()),
        _ => operand,
    };

    private static DynValue ModuloHelper(Script lua)
    {
        var operatorModulo = lua.LoadString("local a, b = ... return a % b");
        return DynValue.NewCallback((context, args) =>
            (Arithmetic(args[0]), Arithmetic(args[1])) is ({ Type: DataType.Number } a, { Type: DataType.Number } b)
                ? DynValue.NewNumber(Modulo(a.Number, b.Number))
                : context.Call(operatorModulo, args[0], args[1]));
    }

    // Lua compares strings by their bytes, whatever the language; numbers and everything else go on to the operator,
    // which also reports what may not be compared.
    private static DynValue Comparison(Script lua, string op, Func<string, string, bool> compareStrings)
    {
        var comparison = lua.LoadString($"local a, b = ... return a {op} b");
        return DynValue.NewCallback((context, args) =>
            (args[0].ToScalar(), args[1].ToScalar()) is ({ Type: DataType.String } a, { Type: DataType.String } b)
                ? DynValue.NewBoolean(compareStrings(a.String, b.String))
                : context.Call(comparison, args[0], args[1]));
    }

    // Lua's load: a string, or a function that gives the chunk piece by piece; nil and the message for a chunk that
    // does not compile.
    private static DynValue Load(
        Script lua, DynValue[] helpers, Table globals, ScriptExecutionContext context, CallbackArguments args)
    {
        var source = args[0].ToScalar();
        string chunk = source.Type switch
        {
            DataType.String => source.String,
            DataType.Function or DataType.ClrFunction => Pieces(context, source),
            _ => throw new ScriptRuntimeException("bad argument #1 to 'load' (string expected)"),
        };
        var environment = args.Count > 3 && args[3].Type == DataType.Table ? args[3].Table : globals;
        try
        {
            return Compile(lua, helpers, chunk, environment);
        }
        catch (Exception exception) when (exception is SyntaxErrorException or FormulaSyntaxException)
        {
            return DynValue.NewTuple(DynValue.Nil, DynValue.NewString(exception.Message));
        }
    }

    private static string Pieces(ScriptExecutionContext context, DynValue reader)
    {
        var chunk = new System.Text.StringBuilder();
        while (context.Call(reader).ToScalar() is { Type: DataType.String } piece && piece.String.Length > 0)
        {
            chunk.Append(piece.String);
        }

        return chunk.ToString();
    }

    // Doubling a string a few dozen times would take all memory within a handful of instructions.
    private static DynValue Concatenated(DynValue operand)
    {
        var value = operand.ToScalar();
        if (value.Type == DataType.String)
        {
            FormulaBudget.CheckLength(value.String.Length);
        }

        return value.Type == DataType.Number ? DynValue.NewString(LuaNumbers.ToString(value.Number)) : value;
    }

    // pcall(f, ...): true and the function's results, or false and the message.
    private static DynValue ProtectedCall(ScriptExecutionContext context, CallbackArguments args)
    {
        // The interpreter reuses the values that it passes for its locals, so they are copied before it runs on.
        var function = args.RawGet(0, translateVoids: true)?.Clone()
            ?? throw new ScriptRuntimeException("bad argument #1 to 'pcall' (value expected)");
        DynValue[] arguments = [.. Enumerable.Range(1, Math.Max(0, args.Count - 1)).Select(i => args[i].Clone())];
        try
        {
            return DynValue.NewTuple([DynValue.True, .. Values(context.Call(function, arguments))]);
        }
        catch (ScriptRuntimeException error)
        {
            return DynValue.NewTuple(DynValue.False, DynValue.NewString(
                string.IsNullOrEmpty(error.DecoratedMessage) ? error.Message : error.DecoratedMessage));
        }
    }

    private static DynValue[] Values(DynValue result) => result.Type switch
    {
        DataType.Tuple => result.Tuple,
        DataType.Void => [],
        _ => [result],
    };

    private static void RefuseLibraries(Table library, string name, FormulaSandbox sandbox)
    {
        var function = library.Get(name);
        library[name] = DynValue.NewCallback(
            (context, args) => args.Count > 0 && args[0].Type == DataType.Table && sandbox.IsReadOnly(args[0].Table)
                ? throw FormulaSandbox.ReadOnlyError()
                : context.Call(function, [.. args.GetArray()]),
            name);
    }

    // The length of string.rep(s, n, sep); 0 for arguments that it refuses itself.
    private static double RepeatedLength(CallbackArguments args)
    {
        string? text = args[0].CastToString();
        double? count = args[1].CastToNumber();
        string separator = args.Count > 2 ? args[2].CastToString() ?? "" : "";
        return text is null || count is not >= 1
            ? 0
            : (text.Length * Math.Floor(count.Value)) + (separator.Length * (Math.Floor(count.Value) - 1));
    }

    // At most the length of string.gsub(s, pattern, repl, n) for a string or a table of replacements. Matches don't
    // overlap, so all that "%0" to "%9" insert adds up to the subject's length at most, for each time they are named.
    private static double SubstitutedLength(CallbackArguments args)
    {
        string? text = args[0].CastToString();
        if (text is null)
        {
            return 0;
        }

        double count = Math.Min(text.Length + 1, args[3].CastToNumber() ?? double.PositiveInfinity);
        var replacement = args[2];
        if (replacement.Type == DataType.Table)
        {
            double longest = replacement.Table.Values.Select(value => value.CastToString()?.Length ?? 0)
                .DefaultIfEmpty(0).Max();
            return text.Length + (count * longest);
        }

        string? pattern = replacement.CastToString();
        return pattern is null
            ? 0
            : text.Length + (count * pattern.Length) + (pattern.Count(letter => letter == '%') * text.Length);
    }

    // The length of table.concat(t, sep, i, j), up to the first value that it refuses itself.
    private static double ConcatenatedLength(CallbackArguments args)
    {
        if (args[0].Type != DataType.Table)
        {
            return 0;
        }

        var table = args[0].Table;
        string separator = args[1].CastToString() ?? "";
        double first = args[2].CastToNumber() ?? 1;
        double last = args[3].CastToNumber() ?? table.Length;
        double length = 0;
        for (double i = first; i <= last && length <= FormulaBudget.MaxTextLength; i++)
        {
            var value = table.Get(i);
            if (value.Type is not (DataType.String or DataType.Number))
            {
                break;
            }

            length += value.CastToString()!.Length + (i < last ? separator.Length : 0);
        }

        return length;
    }

    private static DynValue ToNumber(CallbackArguments args)
    {
        var value = args.RawGet(0, translateVoids: true) ?? DynValue.Void;
        if (args.Count < 2 || args[1].IsNil())
        {
            return value.IsVoid()
                ? throw new ScriptRuntimeException("bad argument #1 to 'tonumber' (value expected)")
                : AsNumber(value) is { } number ? DynValue.NewNumber(number) : DynValue.Nil;
        }

        double numberBase = Math.Truncate(AsNumber(args[1])
            ?? throw new ScriptRuntimeException("bad argument #2 to 'tonumber' (number expected)"));
        if (numberBase is < 2 or > 36)
        {
            throw new ScriptRuntimeException("bad argument #2 to 'tonumber' (base out of range)");
        }

        string digits = value.Type switch
        {
            DataType.String => value.String,
            DataType.Number => LuaNumbers.ToString(value.Number),
            _ => throw new ScriptRuntimeException("bad argument #1 to 'tonumber' (string expected)"),
        };
        return LuaNumbers.TryParse(digits, (int)numberBase, out double parsed)
            ? DynValue.NewNumber(parsed)
            : DynValue.Nil;
    }

    /// <summary>How deeply the library's functions are nested in one another at the moment.</summary>
    private sealed class Nesting
    {
        private const int MaxDepth = 8;

        // The part of the stack that the nested functions may take, a quarter of the smallest that a main thread is
        // given. An interpreter nested in them takes up to tens of kilobytes, and unwinding an error through them
        // needs room as well.
        private const int MaxStack = 64 * 1024;

        private nuint _start;

        public int Depth { get; set; }

        public void Enter()
        {
            nuint position = StackPosition();
            if (Depth == 0)
            {
                _start = position;
            }

            // The stack grows downwards on every platform that the game runs on.
            if (Depth >= MaxDepth || (position < _start && _start - position > MaxStack))
            {
                throw new ScriptRuntimeException("C stack overflow");
            }

            Depth++;
        }

        private static unsafe nuint StackPosition()
        {
            byte probe = 0;
            return (nuint)(&probe);
        }
    }
}
