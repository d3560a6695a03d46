using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Wagonway.Game;

/// <summary>The translation table, through which every text reaches the player.</summary>
public static class TR
{
    /// <summary>The stored setting that holds the language chosen by the player.</summary>
    public const string LanguageKey = "language";

    private const string FilePrefix = "loca_";
    private const string bork = "bork ";

    static TR() => ProcessState.OnReset(() =>
    {
        Translations.Clear();
        Settings = null;
        Culture = CultureInfo.InvariantCulture;
        Shown = "en";
        OnTranslationChanged = null;
    });

    public delegate void OnTranslationChangedHandler();

    public static event OnTranslationChangedHandler? OnTranslationChanged;

    public static Dictionary<string, string> Translations { get; } = [];

    /// <summary>
    /// How numbers are written in the language shown, which the player may have chosen apart from the system's.
    /// Files are read in the invariant culture whatever it is.
    /// </summary>
    public static CultureInfo Culture { get; private set; } = CultureInfo.InvariantCulture;

    /// <summary>The code of the language whose file was loaded last.</summary>
    public static string Shown { get; private set; } = "en";

    /// <summary>The settings that came with the last table; null before the first.</summary>
    public static TRSettings? Settings { get; private set; }

    public static IReadOnlyList<string> LanguageNamesLong { get; } = ["Deutsch", "English"];

    /// <summary>The language codes, in the order of <see cref="LanguageNamesLong"/>.</summary>
    public static IReadOnlyList<string> LanguageNamesShort { get; } = ["de", "en"];

    /// <summary>The translation of a key, or the key itself when there is none.</summary>
    [return: NotNullIfNotNull(nameof(key))]
    public static string? _(string? key)
    {
        if (key is null)
        {
            return null;
        }

        string text = Translations.GetValueOrDefault(key) ?? key;
        return Settings is { IsBorkBork: false } ? text : ToBorkBork(text);
    }

    /// <summary>The translation of a key with its placeholders {0}, {1} and so on filled in.</summary>
    [return: NotNullIfNotNull(nameof(key))]
    public static string? _(string? key, params object?[] args) => CMUtils.SafeFormat(_(key), args);

    /// <summary>Pseudo-localises a text: its ASCII letters give way to a repeated nonsense word.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? ToBorkBork(string? text) =>
        text is null
            ? null
            : string.Concat(text.Select((letter, i) => char.IsAsciiLetter(letter) ? bork[i % bork.Length] : letter))
                .Trim();

    /// <summary>Merges a table over the present one, so keys that it lacks keep their earlier text.</summary>
    public static void SetTranslations(TRSettings? settings, IReadOnlyDictionary<string, string> translations)
    {
        Settings = settings;
        foreach (var (key, text) in translations)
        {
            Translations[key] = text;
        }

        OnTranslationChanged?.Invoke();
    }

    /// <summary>Merges a language's file over the table. A language without one gives way to the system's.</summary>
    public static void LoadAndSetTranslations(string language)
    {
        var reader = Stage.Current.Configuration;
        string shown = reader.Has(FilePrefix + language) ? language : GetSystemLanguage();
        var translations = reader.Read<Dictionary<string, string>>(FilePrefix + shown);

        // Before the table, so that the texts redrawn on its change already write numbers in the new language.
        Culture = NumberCultures.Of(shown);
        Shown = shown;
        Log.Info($"Language shown: {shown}");
        SetTranslations(Bootstrap.Instance.TranslationSettings, translations);
    }

    public static string GetSystemLanguage() => LanguageOfSystem(Stage.Current.Application.SystemLanguage);

    /// <summary>German on a German system, and English on every other.</summary>
    public static string LanguageOfSystem(string systemLanguage) => systemLanguage == "de" ? "de" : "en";

    public static string GetUserLanguage() => Stage.Current.Settings.GetString(LanguageKey, GetSystemLanguage());

    public static void SetUserLanguage(string language)
    {
        Stage.Current.Settings.SetString(LanguageKey, language);
        Stage.Current.Settings.Flush();
    }
}
