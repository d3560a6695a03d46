using System.Globalization;
using System.Text.RegularExpressions;

namespace Wagonway.Testing;

/// <summary>Reads back an amount as the interface writes it, "1.23 k" or "Upgrade 45 M", from its last number.</summary>
internal static partial class ScreenAmount
{
    private static readonly string[] Suffixes =
    [
        "", "k", "M", "B", "T",
        .. "ab".SelectMany(first => "abcdefghijklmnopqrstuvwxyz".Select(second => $"{first}{second}")),
    ];

    /// <summary>The amount, or infinity when the text shows none.</summary>
    public static double Parse(string text)
    {
        var found = LastAmount().Matches(text).LastOrDefault();
        if (found is null)
        {
            return double.PositiveInfinity;
        }

        int power = Array.IndexOf(Suffixes, found.Groups["suffix"].Value);
        double digits = double.Parse(found.Groups["digits"].Value, CultureInfo.InvariantCulture);
        return digits * Math.Pow(1000, Math.Max(power, 0));
    }

    [GeneratedRegex(@"(?<digits>-?\d+(\.\d+)?) ?(?<suffix>[a-zA-Z]{0,2})(?![\w=])")]
    private static partial Regex LastAmount();
}
