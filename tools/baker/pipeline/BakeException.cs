namespace Wagonway.Baker;

/// <summary>A fault in a source file, worded so that a build or an editor shows it as an error at its line.</summary>
public sealed class BakeException(string file, int line, string problem)
    : Exception($"{file}({line}): error BAKE: {problem}")
{
    /// <summary>The faults behind an error of parallel work; none if anything else went wrong as well.</summary>
    public static IReadOnlyList<BakeException> Within(Exception error)
    {
        var causes = new AggregateException(error).Flatten().InnerExceptions;
        return causes.All(cause => cause is BakeException) ? [.. causes.Cast<BakeException>()] : [];
    }
}
