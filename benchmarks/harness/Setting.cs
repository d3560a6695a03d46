using System.Globalization;

namespace Wagonway.Benchmarks;

/// <summary>The sizes and seeds of long runs, which environment variables may change.</summary>
internal static class Setting
{
    public static int Number(string variable, int fallback) =>
        Environment.GetEnvironmentVariable(variable) is { } text
            ? int.Parse(text, CultureInfo.InvariantCulture)
            : fallback;
}
