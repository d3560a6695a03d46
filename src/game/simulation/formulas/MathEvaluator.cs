using System.Globalization;
using MoonSharp.Interpreter;

namespace Wagonway.Game;

/// <summary>Evaluates formulas as Lua 5.2 expressions, in one interpreter and compiling each text once.</summary>
public sealed partial class MathEvaluator
{
    private const CoreModules Libraries =
        CoreModules.Basic | CoreModules.GlobalConsts | CoreModules.TableIterators | CoreModules.Metatables |
        CoreModules.ErrorHandling | CoreModules.LoadMethods | CoreModules.Table | CoreModules.String |
        CoreModules.Bit32 | CoreModules.Math;

    private readonly Script _lua = new(Libraries);
    private readonly DynValue[] _helpers;
    private readonly Dictionary<string, DynValue> _chunks = [];
    private readonly Dictionary<string, Exception> _syntaxErrors = [];
    private readonly Dictionary<string, Variable> _variablesByName = [];
    private readonly List<Variable> _variablesByRegister = [];
    private readonly List<Variable> _variables = [];

    public MathEvaluator() => _helpers = LuaCompatibility.Install(_lua);

    public void Set(string name, double value) => Set(VariableNamed(name), value);

    public void Set(NamedRegisters? vars)
    {
        var values = vars is null ? [] : vars.Values;
        while (_variablesByRegister.Count < values.Length)
        {
            _variablesByRegister.Add(VariableNamed(NamedRegisters.NameOf(_variablesByRegister.Count)));
        }

        for (int i = 0; i < values.Length; i++)
        {
            Set(_variablesByRegister[i], values[i]);
        }
    }

    /// <summary>The value of an expression; one that fails is logged with its context and gives 0.</summary>
    public double Eval(string fun, string context) => TryEval(fun, context) ?? 0;

    /// <summary>The value of an expression, or null for one that fails, which is logged with its context.</summary>
    internal double? TryEval(string fun, string context)
    {
        // Lua writes and reads numbers the same way whatever the language shown.
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            PushChangedVariables();
            return LuaCompatibility.AsNumber(_lua.Call(Compile(fun)).ToScalar())
                ?? throw new InvalidCastException($"The formula '{fun}' ({context}) does not give a number.");
        }
        catch (Exception exception) when (exception is SyntaxErrorException or FormulaSyntaxException)
        {
            LogFailure("LUA_ERRSYNTAX", fun, context);
        }
        catch (InterpreterException)
        {
            LogFailure("LUA_ERRRUN", fun, context);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        return null;
    }

    internal Variable VariableNamed(string name)
    {
        if (!_variablesByName.TryGetValue(name, out var variable))
        {
            _variablesByName[name] = variable = new Variable(name);
        }

        return variable;
    }

    private void Set(Variable variable, double value)
    {
        long bits = BitConverter.DoubleToInt64Bits(value);
        if (variable.Bits == bits)
        {
            return;
        }

        if (variable.Bits is null)
        {
            _variables.Add(variable);
        }

        variable.Bits = bits;
        variable.IsPushed = false;
    }

    private void PushChangedVariables()
    {
        foreach (var variable in _variables)
        {
            if (!variable.IsPushed)
            {
                _lua.Globals.Set(variable.Name, DynValue.NewNumber(variable.Value));
                variable.IsPushed = true;
            }
        }
    }

    // A formula that does not compile is read once, however often it is asked for.
    private DynValue Compile(string fun)
    {
        if (_chunks.TryGetValue(fun, out var chunk))
        {
            return chunk;
        }

        if (_syntaxErrors.TryGetValue(fun, out var error))
        {
            throw error;
        }

        try
        {
            // On a line of its own, the bracket closes a formula that ends in a comment.
            return _chunks[fun] = LuaCompatibility.Compile(_lua, _helpers, $"return ({fun}\n)");
        }
        catch (Exception exception) when (exception is SyntaxErrorException or FormulaSyntaxException)
        {
            _syntaxErrors[fun] = exception;
            throw;
        }
    }

    private void LogFailure(string status, string fun, string context)
    {
        string dump = string.Concat(
            _variables.Select(variable => $"{variable.Name}={variable.Value.ToString(CultureInfo.InvariantCulture)} "));
        Log.Error($"lua error {status} ({context}) running '{fun}': {dump}");
    }
}
