using System.Globalization;
using MoonSharp.Interpreter;

namespace Wagonway.Game;

/// <summary>
/// Evaluates formulas as Lua 5.2 expressions, in one interpreter and compiling each text once. A formula sees the
/// registers and the libraries, and what it assigns lasts only as long as its evaluation.
/// </summary>
public sealed partial class MathEvaluator
{
    private readonly Dictionary<string, Exception> _syntaxErrors = [];
    private readonly HashSet<string> _refused = [];
    private readonly HashSet<(string Formula, string Context)> _reported = [];
    private readonly Dictionary<string, Variable> _variablesByName = [];
    private readonly List<Variable> _variablesByRegister = [];
    private readonly List<Variable> _variables = [];
    private Interpreter _interpreter = new();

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

    /// <summary>
    /// The value of an expression, or null for one that fails, which is logged with its context the first time.
    /// </summary>
    internal double? TryEval(string fun, string context)
    {
        // Lua writes and reads numbers the same way whatever the language shown.
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            if (_refused.Contains(fun))
            {
                throw new ScriptRuntimeException("refused");
            }

            PushChangedVariables();
            return LuaCompatibility.AsNumber(Run(fun).ToScalar())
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
        catch (Exception exception) when (exception is FormulaOverrunException or IndexOutOfRangeException)
        {
            // The formula ran out of its budget or overflowed the interpreter's stacks, which leaves them unusable.
            // It would take as long again each time.
            _refused.Add(fun);
            Restart();
            LogFailure("LUA_ERRRUN", fun, context);
        }
        catch (Exception exception)
        {
            if (_reported.Add((fun, context)))
            {
                Log.Exception(exception);
            }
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
                _interpreter.Sandbox.Set(variable.Name, variable.Value);
                variable.IsPushed = true;
            }
        }
    }

    // A formula that does not compile is read once, however often it is asked for.
    private DynValue Run(string fun)
    {
        if (_syntaxErrors.TryGetValue(fun, out var error))
        {
            throw error;
        }

        try
        {
            return _interpreter.Run(fun);
        }
        catch (Exception exception) when (exception is SyntaxErrorException or FormulaSyntaxException)
        {
            _syntaxErrors[fun] = exception;
            throw;
        }
    }

    // A fresh interpreter, into which every register is pushed again.
    private void Restart()
    {
        _interpreter = new Interpreter();
        _variables.ForEach(variable => variable.IsPushed = false);
    }

    private void LogFailure(string status, string fun, string context)
    {
        if (!_reported.Add((fun, context)))
        {
            return;
        }

        string dump = string.Concat(
            _variables.Select(variable => $"{variable.Name}={variable.Value.ToString(CultureInfo.InvariantCulture)} "));
        Log.Error($"lua error {status} ({context}) running '{fun}': {dump}");
    }
}
