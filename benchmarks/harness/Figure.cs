/*
 * Judges a measured value against optional, inclusive bounds and prints it as one aligned line.
 */
namespace Wagonway.Benchmarks;

/// <summary>A measured value and the range in which it should lie.</summary>
internal sealed record Figure(string Name, double Value, string Unit, double? Least = null, double? Most = null)
{
    /// <summary>
    /// Comparing with a null bound gives false, so a missing bound is met. NaN would slip through
    /// the same way and is ruled out first.
    /// </summary>
    public bool IsMet => !double.IsNaN(Value) && !(Value < Least) && !(Value > Most);

    private string Target => (Least, Most) switch
    {
        (null, null) => "",
        (null, _) => $"at most {Most:0.###}",
        (_, null) => $"at least {Least:0.###}",
        _ => $"{Least:0.###} to {Most:0.###}",
    };

    public override string ToString() =>
        $"  {Name,-64} {Value,12:0.###} {Unit,-6} {Target,-18} {(IsMet ? "" : "MISSED")}".TrimEnd();
}
