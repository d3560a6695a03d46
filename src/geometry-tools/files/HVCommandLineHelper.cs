using System.Diagnostics.CodeAnalysis;

namespace Wagonway.Geometry;

/// <summary>Looks up command-line arguments by their exact text.</summary>
public static class HVCommandLineHelper
{
    public static bool HasParameter(IEnumerable<string>? args, string param) => args?.Contains(param) ?? false;

    /// <summary>The argument after the parameter's first occurrence, or the default when none can be read.</summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetParameterValue(IEnumerable<string>? args, string param, string? defaultValue)
    {
        try
        {
            return args?.SkipWhile(argument => argument != param).ElementAtOrDefault(1) ?? defaultValue;
        }
        catch (Exception)
        {
            return defaultValue;
        }
    }
}
