using System.Globalization;

namespace Wagonway.Game;

/// <summary>
/// Lua 5.2's conversions between numbers and strings. The interpreter has its own, which take "1,000" and "(5)" for
/// numbers, miss hexadecimal strings and print more digits than Lua does.
/// </summary>
internal static class LuaNumbers
{
    private const int SignificantDigits = 14;

    /// <summary>A string as a number, the way arithmetic and <c>tonumber</c> read it.</summary>
    public static bool TryParse(string text, out double value)
    {
        value = 0;

        // Lua leaves out "inf" and "nan", which the C library would read.
        if (text.AsSpan().IndexOfAny('n', 'N') >= 0)
        {
            return false;
        }

        var span = text.AsSpan().TrimStart(SpaceCharacters);
        int end = span.IndexOfAny('x', 'X') >= 0 ? ReadHexadecimal(span, out value) : ReadDecimal(span, out value);
        return end > 0 && span[end..].TrimStart(SpaceCharacters).IsEmpty;
    }

    /// <summary>A string of digits in a base from 2 to 36, as <c>tonumber(text, base)</c> reads it.</summary>
    public static bool TryParse(string text, int numberBase, out double value)
    {
        value = 0;
        var span = text.AsSpan().Trim(SpaceCharacters);
        bool isNegative = span.StartsWith("-");
        if (isNegative || span.StartsWith("+"))
        {
            span = span[1..];
        }

        if (span.IsEmpty)
        {
            return false;
        }

        foreach (char digit in span)
        {
            int digitValue = char.IsAsciiDigit(digit) ? digit - '0'
                : char.IsAsciiLetter(digit) ? char.ToUpperInvariant(digit) - 'A' + 10
                : int.MaxValue;
            if (digitValue >= numberBase)
            {
                return false;
            }

            value = (value * numberBase) + digitValue;
        }

        value = isNegative ? -value : value;
        return true;
    }

    /// <summary>A number as Lua writes it, with 14 significant digits ("1e+15", "0.1", "-inf", "-nan").</summary>
    public static string ToString(double value)
    {
        if (double.IsNaN(value))
        {
            return double.IsNegative(value) ? "-nan" : "nan";
        }

        if (double.IsInfinity(value))
        {
            return value > 0 ? "inf" : "-inf";
        }

        // The exponent after rounding to 14 digits decides between the fixed and the scientific form.
        string scientific = value.ToString("E" + (SignificantDigits - 1), CultureInfo.InvariantCulture);
        int exponent = int.Parse(scientific.AsSpan(scientific.IndexOf('E') + 1), CultureInfo.InvariantCulture);
        if (exponent is >= -4 and < SignificantDigits)
        {
            string format = "F" + (SignificantDigits - 1 - exponent);
            return WithoutTrailingZeros(value.ToString(format, CultureInfo.InvariantCulture));
        }

        string mantissa = WithoutTrailingZeros(scientific[..scientific.IndexOf('E')]);
        string sign = exponent < 0 ? "-" : "+";
        return string.Create(CultureInfo.InvariantCulture, $"{mantissa}e{sign}{Math.Abs(exponent):00}");
    }

    private static ReadOnlySpan<char> SpaceCharacters => " \t\n\v\f\r";

    private static string WithoutTrailingZeros(string number) =>
        number.Contains('.') ? number.TrimEnd('0').TrimEnd('.') : number;

    // The length of the number at the start of the text, 0 when there is none.
    private static int ReadDecimal(ReadOnlySpan<char> text, out double value)
    {
        int at = SkipSign(text, 0);
        int digits = SkipDigits(text, ref at, char.IsAsciiDigit);
        if (at < text.Length && text[at] == '.')
        {
            at++;
            digits += SkipDigits(text, ref at, char.IsAsciiDigit);
        }

        value = 0;
        if (digits == 0)
        {
            return 0;
        }

        if (at < text.Length && text[at] is 'e' or 'E')
        {
            int exponentAt = SkipSign(text, at + 1);
            if (SkipDigits(text, ref exponentAt, char.IsAsciiDigit) > 0)
            {
                at = exponentAt;
            }
        }

        value = double.Parse(text[..at], NumberStyles.Float, CultureInfo.InvariantCulture);
        return at;
    }

    private static int ReadHexadecimal(ReadOnlySpan<char> text, out double value)
    {
        value = 0;
        int at = SkipSign(text, 0);
        bool isNegative = text.StartsWith("-");
        if (!text[at..].StartsWith("0x", StringComparison.OrdinalIgnoreCase))
        {
            return 0;
        }

        at += 2;
        double mantissa = 0;
        int exponent = 0;
        int digits = ReadHexadecimalDigits(text, ref at, ref mantissa);
        if (at < text.Length && text[at] == '.')
        {
            at++;
            int fractionDigits = ReadHexadecimalDigits(text, ref at, ref mantissa);
            digits += fractionDigits;
            exponent -= 4 * fractionDigits;
        }

        if (digits == 0)
        {
            return 0;
        }

        if (at < text.Length && text[at] is 'p' or 'P')
        {
            int exponentAt = SkipSign(text, at + 1);
            if (SkipDigits(text, ref exponentAt, char.IsAsciiDigit) > 0)
            {
                // Beyond a few thousand, any power of two is zero or infinite.
                double power = double.Parse(text[(at + 1)..exponentAt], CultureInfo.InvariantCulture);
                exponent += (int)Math.Clamp(power, -100_000, 100_000);
                at = exponentAt;
            }
        }

        value = Math.ScaleB(isNegative ? -mantissa : mantissa, exponent);
        return at;
    }

    private static int SkipSign(ReadOnlySpan<char> text, int at) =>
        at < text.Length && text[at] is '+' or '-' ? at + 1 : at;

    private static int SkipDigits(ReadOnlySpan<char> text, ref int at, Func<char, bool> isDigit)
    {
        int start = at;
        while (at < text.Length && isDigit(text[at]))
        {
            at++;
        }

        return at - start;
    }

    private static int ReadHexadecimalDigits(ReadOnlySpan<char> text, ref int at, ref double value)
    {
        int start = at;
        while (at < text.Length && char.IsAsciiHexDigit(text[at]))
        {
            value = (value * 16) + int.Parse(text.Slice(at, 1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            at++;
        }

        return at - start;
    }
}
