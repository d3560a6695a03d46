namespace Wagonway.Game;

/// <summary>A configuration number: a constant, or a Lua expression over the registers of a bank.</summary>
public sealed class DynamicNumber(string context, string? function, double value)
{
    private static MathEvaluator? _mathEvaluator;

    private readonly NamedRegisters _lastVariables = new();
    private Formula? _formula;

    static DynamicNumber() => ProcessState.OnReset(() =>
    {
        _mathEvaluator = null;
        Evaluating = null;
    });

    /// <summary>Raised for each formula that misses its cache, so that a run can be profiled or replayed.</summary>
    public static event Action<DynamicNumber, NamedRegisters>? Evaluating;

    /// <summary>Where the number comes from, for error messages.</summary>
    public string context { get; set; } = context;

    /// <summary>The formula; null or empty for a constant.</summary>
    public string? function { get; set; } = function;

    /// <summary>The constant, or the last result of the formula.</summary>
    public double value { get; set; } = value;

    /// <summary>
    /// Whether the last evaluation failed, and its result of 0 is no price: a formula that can't be computed buys
    /// nothing.
    /// </summary>
    public bool HasFailed { get; private set; }

    private static MathEvaluator mathEvaluator => _mathEvaluator ??= new MathEvaluator();

    /// <summary>Evaluates a map of formulas into <paramref name="result"/>, which is emptied first.</summary>
    public static Dictionary<string, double> EvalDict(
        Dictionary<string, DynamicNumber> dict, NamedRegisters variables, Dictionary<string, double> result)
    {
        result.Clear();
        foreach (var (id, number) in dict)
        {
            result[id] = number.Eval(variables);
        }

        return result;
    }

    public static double EvalDictToFirstNonZero(Dictionary<string, DynamicNumber> dict, NamedRegisters variables)
    {
        foreach (var number in dict.Values)
        {
            double result = number.Eval(variables);
            if (Math.Abs(result) > double.Epsilon)
            {
                return result;
            }
        }

        return 0;
    }

    public void Init(string context, string? function, double value)
    {
        this.context = context;
        this.function = function;
        this.value = value;
    }

    /// <summary>The number for this bank. A formula that fails is logged once per bank and gives 0.</summary>
    public double Eval(NamedRegisters variables)
    {
        if (variables.IsEqual(_lastVariables))
        {
            return value;
        }

        _lastVariables.Set(variables);
        HasFailed = false;
        if (string.IsNullOrEmpty(function))
        {
            return value;
        }

        Evaluating?.Invoke(this, variables);
        var evaluator = mathEvaluator;
        if (_formula is null || _formula.Text != function || _formula.Evaluator != evaluator)
        {
            _formula = new Formula(evaluator, function);
        }

        evaluator.Set(variables);
        double? result = _formula.Eval(context);
        HasFailed = result is null;
        value = result ?? 0;
        return value;
    }

    /// <summary>For results that are saved: infinity there would outlast the mending of its formula.</summary>
    public double EvalFinite(NamedRegisters variables)
    {
        if (!double.IsFinite(Eval(variables)))
        {
            Log.Error(FormattableString.Invariant($"The formula '{function}' ({context}) gives {value}."));
            return 0;
        }

        return value;
    }

    public override string ToString() => FormattableString.Invariant($"{function} -> {value}");
}
