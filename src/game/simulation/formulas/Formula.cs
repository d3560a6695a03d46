using System.Text.RegularExpressions;

namespace Wagonway.Game;

/// <summary>A formula that keeps its result for as long as the variables that it reads stay the same.</summary>
internal sealed partial class Formula
{
    private readonly MathEvaluator.Variable[] _inputs;
    private readonly long?[] _lastInputs;
    private readonly bool _isRepeatable;
    private double? _lastResult;

    public Formula(MathEvaluator evaluator, string text)
    {
        Evaluator = evaluator;
        Text = text;
        _inputs = [.. FreeName().Matches(text).Select(name => name.Value).Distinct().Select(evaluator.VariableNamed)];
        _lastInputs = new long?[_inputs.Length];
        _isRepeatable = !text.Contains("random", StringComparison.Ordinal);
    }

    public MathEvaluator Evaluator { get; }

    public string Text { get; }

    /// <summary>The result, or null for a formula that fails.</summary>
    public double? Eval(string context)
    {
        bool isUnchanged = ReadInputs();
        if (!isUnchanged || !_isRepeatable || _lastResult is null)
        {
            // A failure leaves nothing to reuse, so that it is known as one each time.
            _lastResult = Evaluator.TryEval(Text, context);
        }

        return _lastResult;
    }

    // Any name but an operator word or a member of the math library. One that is no variable ("string", "_G",
    // "function") may depend on anything; it never gets a value, and so keeps the formula from reusing a result.
    [GeneratedRegex(@"(?<!\w|\bmath\.)(?!(?:and|or|not|nil|true|false|math)\b)[A-Za-z_]\w*")]
    private static partial Regex FreeName();

    private bool ReadInputs()
    {
        bool isUnchanged = true;
        for (int i = 0; i < _inputs.Length; i++)
        {
            long? bits = _inputs[i].Bits;
            isUnchanged &= bits is not null && bits == _lastInputs[i];
            _lastInputs[i] = bits;
        }

        return isUnchanged;
    }
}
