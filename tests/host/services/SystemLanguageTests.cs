/*
 * Checks that SystemLanguage.Detect takes the language from the culture if it names one, and
 * otherwise from the first of three locale variables that is neither null nor empty.
 */
using System.Globalization;

namespace Wagonway.Host.Tests;

public sealed class SystemLanguageTests
{
    /// <summary>
    /// In the third row C in LC_ALL settles on en, although LC_MESSAGES names German.
    /// </summary>
    [Theory]
    [InlineData("de-DE", null, null, "de_DE.UTF-8", "de")]
    [InlineData("", null, null, "de_DE.UTF-8", "de")]
    [InlineData("", "C", "de_DE.UTF-8", "en_GB.UTF-8", "en")]
    [InlineData("", "", "de_AT@euro", "en_GB.UTF-8", "de")]
    [InlineData("", null, null, "de", "de")]
    [InlineData("", null, null, "C.UTF-8", "en")]
    [InlineData("", null, null, "POSIX", "en")]
    [InlineData("", null, null, null, "en")]
    public void A_system_without_culture_data_is_read_from_the_locale_variables_in_their_order(
        string culture, string? all, string? messages, string? lang, string expected)
    {
        // The indexer throws for any other name, so Detect may ask for these three only.
        var variables = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };

        string detected = SystemLanguage.Detect(CultureInfo.GetCultureInfo(culture), name => variables[name]);

        Assert.Equal(expected, detected);
    }
}
