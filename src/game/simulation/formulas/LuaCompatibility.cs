using MoonSharp.Interpreter;

namespace Wagonway.Game;

/// <summary>
/// Makes the interpreter compute as Lua 5.2 does, where it does not by itself: the globals that chunks rewritten by
/// <see cref="ArithmeticRewriter"/> call, and the library functions that convert numbers or compute differently.
/// </summary>
internal static class LuaCompatibility
{
    public static void Install(Script lua)
    {
        var globals = lua.Globals;
        globals[ArithmeticRewriter.ToNumber] = DynValue.NewCallback((_, args) => Arithmetic(args[0]));
        globals[ArithmeticRewriter.ToText] = DynValue.NewCallback((_, args) => Concatenated(args[0]));
        var operatorModulo = lua.LoadString("local a, b = ... return a % b");
        globals[ArithmeticRewriter.Modulo] = DynValue.NewCallback((context, args) =>
            (Arithmetic(args[0]), Arithmetic(args[1])) is ({ Type: DataType.Number } a, { Type: DataType.Number } b)
                ? DynValue.NewNumber(Modulo(a.Number, b.Number))
                : context.Call(operatorModulo, args[0], args[1]));

        var tostring = globals.Get("tostring");
        globals["tostring"] = DynValue.NewCallback((context, args) =>
            args.Count > 0 && args[0].Type == DataType.Number
                ? DynValue.NewString(LuaNumbers.ToString(args[0].Number))
                : context.Call(tostring, [.. args.GetArray()]));
        globals["tonumber"] = DynValue.NewCallback((_, args) => ToNumber(args));

        // The interpreter's own math.huge is finite and its math.fmod rounds the quotient.
        var math = globals.Get("math").Table;
        math["huge"] = double.PositiveInfinity;
        math["fmod"] = DynValue.NewCallback((_, args) => DynValue.NewNumber(
            args.AsType(0, "fmod", DataType.Number).Number % args.AsType(1, "fmod", DataType.Number).Number));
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

    private static DynValue Concatenated(DynValue operand) =>
        operand.ToScalar() is { Type: DataType.Number } number ? DynValue.NewString(LuaNumbers.ToString(number.Number))
            : operand.ToScalar();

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
}
