using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Net;

namespace Wagonway.Game;

/// <summary>The display format of amounts, and small helpers for numbers and texts.</summary>
public static class CMUtils
{
    private const double SmallestNormal = 2.2250738585072014e-308;

    private static readonly string[] NiceNumberSuffixs =
    [
        "", "k", "M", "B", "T",
        .. "ab".SelectMany(first => "abcdefghijklmnopqrstuvwxyz".Select(second => $"{first}{second}")),
    ];

    /// <summary>
    /// An amount in steps of a thousand, with a blank before the suffix ("1.23 k"). Digits are cut and never rounded
    /// up, so the player is never shown more than there is.
    /// </summary>
    public static string NiceNumber(double n)
    {
        var (digits, power) = Shorten(n);
        return string.Create(
            CultureInfo.InvariantCulture, $"{(n < 0 ? "-" : "")}{digits:0.##} {NiceNumberSuffixs[power]}");
    }

    /// <summary>The amount without the digits that <see cref="NiceNumber"/> hides.</summary>
    public static double ZeroOutInsignificant(double n)
    {
        var (digits, power) = Shorten(n);
        return digits * Math.Pow(1000, power) * (n < 0 ? -1 : 1);
    }

    /// <summary>An older short format that knows only thousands and millions.</summary>
    public static string OldNiceNumber(double n)
    {
        var (scaled, suffix) = Math.Abs(n) switch
        {
            >= 1e6 => (n / 1e6, " M"),
            >= 1e3 => (n / 1e3, " K"),
            _ => (n, ""),
        };
        string format = suffix == "" || Math.Abs(scaled) >= 100 ? "0." : "0.0";
        return scaled.ToString(format, CultureInfo.InvariantCulture) + suffix;
    }

    /// <summary>Replaces "{0}", "{1}" and so on in turn; unlike a format string, stray braces do no harm.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? SafeFormat(string? text, params object?[] args)
    {
        if (text is null || !text.Contains('{'))
        {
            return text;
        }

        for (int i = 0; i < args.Length; i++)
        {
            text = text.Replace($"{{{i}}}", Convert.ToString(args[i], CultureInfo.InvariantCulture));
        }

        return text;
    }

    public static double Clamp(double val, double min, double max) => val < min ? min : max < val ? max : val;

    public static double Clamp01(double val) => Clamp(val, 0, 1);

    public static int FloorToInt(double val) => (int)Math.Floor(val);

    public static bool NumbersEq(double a, double b, double threshold) => Math.Abs(a - b) < threshold;

    public static bool NumbersEq(float a, float b, float threshold) => Math.Abs(a - b) < threshold;

    /// <summary>0 in place of NaN or an infinity.</summary>
    public static double MakeSane(double f) => double.IsFinite(f) ? f : 0;

    public static double RoundUp(double number, int decimalPlaces)
    {
        double scale = Math.Pow(10, decimalPlaces);
        return Math.Ceiling(number * scale) / scale;
    }

    /// <summary>Whether the relative difference is below <paramref name="epsilon"/>.</summary>
    public static bool NearlyEqual(double a, double b, double epsilon)
    {
        if (a.Equals(b))
        {
            return true;
        }

        double difference = Math.Abs(a - b);
        double magnitude = Math.Abs(a) + Math.Abs(b);
        return a == 0 || b == 0 || magnitude < SmallestNormal
            ? difference < epsilon * SmallestNormal
            : difference / magnitude < epsilon;
    }

    /// <summary>Opens a new mail in the player's mail program.</summary>
    public static void SendEmail(string email, string subject, string body) =>
        LinkOpener.Open($"mailto:{email}?subject={EscapeURL(subject)}&body={EscapeURL(body)}");

    public static string EscapeURL(string url) => WebUtility.UrlEncode(url).Replace("+", "%20");

    public static string ToUpperFirstLetter(string? source) =>
        string.IsNullOrEmpty(source) ? "" : char.ToUpperInvariant(source[0]) + source[1..];

    private static (double Digits, int Power) Shorten(double n)
    {
        double magnitude = Math.Abs(n);
        int power = 0;
        while (magnitude >= 1000 && power + 1 < NiceNumberSuffixs.Length)
        {
            magnitude /= 1000;
            power++;
        }

        return (Math.Truncate(magnitude * 100) / 100, power);
    }
}
