using System.Globalization;

namespace Wagonway.Core;

/// <summary>Writes any values to the log as one line, joined by blanks.</summary>
public static class HVLog
{
    /// <summary>Marks a line of chatter. It is neither formatted nor written.</summary>
    public static void Print(params ReadOnlySpan<object?> values)
    {
    }

    public static void Warn(params ReadOnlySpan<object?> values) => _Warn(Join(values));

    public static void Error(params ReadOnlySpan<object?> values) => _Error(Join(values));

    private static void _Warn(string text) => Log.Warning(text);

    private static void _Error(string text) => Log.Error(text);

    private static string Join(ReadOnlySpan<object?> values) =>
        string.Join(' ', values.ToArray().Select(value => Convert.ToString(value, CultureInfo.InvariantCulture)));
}
