using System.Collections;
using System.Globalization;
using System.Text;

namespace Wagonway.Core;

/// <summary>Renders sequences for log lines.</summary>
public static class HVListExtension
{
    /// <summary>The elements in square brackets, each followed by a comma and a blank.</summary>
    public static string ContentToString(this IEnumerable? sequence)
    {
        if (sequence is null)
        {
            return "NULL";
        }

        var text = new StringBuilder("[");
        foreach (var element in sequence)
        {
            text.Append(CultureInfo.InvariantCulture, $"{element}, ");
        }

        return text.Append(']').ToString();
    }
}
