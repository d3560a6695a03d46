using System.Globalization;

namespace Wagonway.Host;

/// <summary>The language that the user's system speaks.</summary>
public static class SystemLanguage
{
    // The locale variables of Unix-like systems, each overriding those after it for the language of messages.
    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>The two-letter code of the system's language, or "en" where the system names none.</summary>
    public static string Detect() => Detect(CultureInfo.CurrentUICulture, Environment.GetEnvironmentVariable);

    /// <summary>
    /// The culture's language, unless it is the invariant one: a process without culture data (the Linux editions
    /// carry none) has only that, and then the locale variables tell, as in "de_DE.UTF-8".
    /// </summary>
    public static string Detect(CultureInfo culture, Func<string, string?> variable)
    {
        if (!culture.Equals(CultureInfo.InvariantCulture))
        {
            return culture.TwoLetterISOLanguageName;
        }

        string locale = LocaleVariables.Select(variable).FirstOrDefault(value => !string.IsNullOrEmpty(value)) ?? "";
        string language = locale.Split('_', '.', '@', '-')[0].ToLowerInvariant();
        return language.Length is 2 or 3 && language.All(char.IsAsciiLetterLower) ? language : "en";
    }
}
