using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Net;

namespace Wagonway.Game;

/// <summary>The display format of amounts, and small helpers for numbers and texts.</summary>
public static class CMUtils
{
    private const double SmallestNormal = 2.2250738585072014e-308;

    // Sums of doubles and constants read in single precision land a little off the true value, 39.99999999 for 40.
    // What lies within this share of the next shown digit is that digit; 999.999 still shows as 999.99.
    private const double Noise = 1e-7;

    private static readonly string[] NiceNumberSuffixs =
    [
        "", "k", "M", "B", "T",
        .. "ab".SelectMany(first => "abcdefghijklmnopqrstuvwxyz".Select(second => $"{first}{second}")),
    ];

    /// <summary>
    /// A number in steps of a thousand, with a blank before the suffix ("1.23 k"), in the format of the language
    /// shown. Digits are cut and never rounded up, so the player is never shown more than there is; only the noise of
    /// floating-point arithmetic just below a shown digit is taken for that digit.
    /// </summary>
    public static string NiceNumber(double n) => Format(n, Shorten(n, isWhole: false));

    /// <summary>
    /// A stock of a resource, which comes in whole units: like <see cref="NiceNumber"/>, without a fraction below a
    /// thousand ("980", not "980.2").
    /// </summary>
    public static string NiceAmount(double n) => Format(n, Shorten(n, isWhole: true));

    /// <summary>
    /// A flow of goods or coins, or a gain of them: like <see cref="NiceAmount"/>, as they come in whole units, but
    /// with its fraction where it is less than one.
    /// </summary>
    public static string NiceGain(double n) => Math.Abs(n) >= 1 ? NiceAmount(n) : NiceNumber(n);

    /// <summary>
    /// The text with unbreakable blanks, for an amount with its suffix and unit: a line that wraps never ends between
    /// "1.2" and "k/min", as it never does within a duration.
    /// </summary>
    public static string Unbroken(string text) => text.Replace(' ', '\u00a0');

    /// <summary>The amount without the digits that <see cref="NiceNumber"/> hides.</summary>
    public static double ZeroOutInsignificant(double n)
    {
        var (digits, power) = Shorten(n, isWhole: false);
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

    /// <summary>
    /// Replaces "{0}", "{1}" and so on in turn, writing numbers as the language shown does; unlike a format string,
    /// stray braces do no harm.
    /// </summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? SafeFormat(string? text, params object?[] args)
    {
        if (text is null || !text.Contains('{'))
        {
            return text;
        }

        for (int i = 0; i < args.Length; i++)
        {
            text = text.Replace($"{{{i}}}", Convert.ToString(args[i], TR.Culture));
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

    // Whatever is cut to 0 has no sign left to show.
    private static string Format(double n, (double Digits, int Power) shown) => string.Create(
        TR.Culture, $"{(n < 0 && shown.Digits > 0 ? "-" : "")}{shown.Digits:0.##} {NiceNumberSuffixs[shown.Power]}");

    // Two decimals of the power of a thousand; whole units keep none below a thousand.
    private static (double Digits, int Power) Shorten(double n, bool isWhole)
    {
        double magnitude = Math.Abs(n);
        int power = 0;
        while (true)
        {
            double scale = isWhole && power == 0 ? 1 : 100;
            double digits = Math.Truncate(WithoutNoise(magnitude * scale)) / scale;
            if (!(digits >= 1000) || power + 1 >= NiceNumberSuffixs.Length)
            {
                return (digits, power);
            }

            magnitude /= 1000;
            power++;
        }
    }

    private static double WithoutNoise(double scaled)
    {
        double nearest = Math.Round(scaled);
        return Math.Abs(nearest - scaled) < nearest * Noise ? nearest : scaled;
    }
}
