using System.Globalization;

namespace Wagonway.Game;

/// <summary>
/// How each language shown writes numbers. The game carries these itself rather than ask the system, which may have
/// no culture data at all (the Linux editions bring none), so that every system writes them alike.
/// </summary>
public static class NumberCultures
{
    private static readonly Dictionary<string, CultureInfo> Cultures = new()
    {
        ["en"] = CultureInfo.InvariantCulture,
        ["de"] = Writing(decimalSeparator: ",", groupSeparator: "."),
    };

    /// <summary>The culture for a language code of <see cref="TR.LanguageNamesShort"/>; English for any other.</summary>
    public static CultureInfo Of(string language) => Cultures.GetValueOrDefault(language, CultureInfo.InvariantCulture);

    private static CultureInfo Writing(string decimalSeparator, string groupSeparator)
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        var numbers = culture.NumberFormat;
        numbers.NumberDecimalSeparator = numbers.CurrencyDecimalSeparator = numbers.PercentDecimalSeparator =
            decimalSeparator;
        numbers.NumberGroupSeparator = numbers.CurrencyGroupSeparator = numbers.PercentGroupSeparator = groupSeparator;

        // "12 %", as the languages that write a decimal comma mostly do.
        numbers.PercentPositivePattern = 0;
        numbers.PercentNegativePattern = 0;
        return CultureInfo.ReadOnly(culture);
    }
}
