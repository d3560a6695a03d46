/*
 * Covers the TR texts from lookup to display: the garbled text before a table is set, filling in
 * placeholders, choosing the language, refreshing labels and formatting numbers. TR keeps its
 * table and language in static state, so each test first creates a stage or game and then sets or
 * loads translations. Bilingual supplies two small tables in which one key is missing from German
 * and another from English, to show the fallbacks.
 */
using System.Globalization;

namespace Wagonway.Game.Tests;

public sealed class TranslationTests
{
    /// <summary>
    /// An ASCII letter is replaced by the character at the same position in a repeated "bork ", and
    /// other characters stay. In "Hello World" the first five letters give "bork ", the space at 5
    /// is kept, and positions 6 to 10 give "ork b". "abcde" shows that a space left at the end is
    /// dropped.
    /// </summary>
    [Theory]
    [InlineData("Hello World", "bork  ork b")]
    [InlineData("Level 2!", "bork  2!")]
    [InlineData("abcde", "bork")]
    [InlineData("Über", "Üork")]
    public void Before_any_table_texts_are_pseudo_localised(string text, string garbled)
    {
        using var stage = new TestStage();

        Assert.Equal(garbled, TR._(text));
    }

    /// <summary>
    /// Arguments are put in one after the other, so text that came from an earlier argument is
    /// searched again: "{0}|{1}" becomes "{1}|{1}" and then "b|b". A placeholder without an
    /// argument or with a format stays as written, and null gives nothing.
    /// </summary>
    [Theory]
    [InlineData("{0} of {1}", "3 of {1}", 3)]
    [InlineData("{0} and {0}, not {0:x}", "2.5 and 2.5, not {0:x}", 2.5)]
    [InlineData("{0}|{1}", "b|b", "{1}", "b")]
    [InlineData("[{0}{1}]", "[a]", "a", null)]
    public void Placeholders_are_filled_in_order(string text, string expected, params object?[] args)
    {
        using var stage = new TestStage();
        TR.SetTranslations(new TRSettings(), new Dictionary<string, string> { ["key"] = text });

        Assert.Equal(expected, TR._("key", args));
    }

    /// <summary>
    /// A language without a table ends in English. A stored choice that is no plain language name,
    /// such as one with a path in it, is passed over for the system's language.
    /// </summary>
    [Theory]
    [InlineData("de", null, "Hallo")]
    [InlineData("fr", null, "Hello")]
    [InlineData("de", "en", "Hello")]
    [InlineData("de", "../garbled", "Hallo")]
    public void The_players_choice_of_language_goes_before_the_systems(string system, string? chosen, string greeting)
    {
        using var game = new TestGame(
            Bilingual(), configure: options => options with { Application = new() { SystemLanguage = system } });
        if (chosen is not null)
        {
            TR.SetUserLanguage(chosen);
        }

        TR.LoadAndSetTranslations(TR.GetUserLanguage());

        Assert.Equal(greeting, TR._("greeting"));
    }

    [Fact]
    public void Active_labels_follow_the_language_and_missing_keys_keep_their_text()
    {
        using var game = new TestGame(Bilingual());
        TRText[] labels =
        [
            new() { Key = "greeting" }, new() { Key = "english_only", Arg1 = "5" },
            new() { Key = "greeting", Ignore = true }, new() { Key = "unknown" }, new() { Key = "greeting" },
        ];
        Array.ForEach(labels, label => _ = new Entity("Label", new Label { Text = "draft" }, label));
        // This label already has its English text, and being inactive it misses the change to
        // German, which is why "Hello" is expected for it.
        labels[^1].Entity.SetActive(false);

        TR.LoadAndSetTranslations("de");

        Assert.Equal(["Hallo", "5 miles", "draft", "unknown", "Hello"], labels.Select(label => label.Text));
        // A key found in neither table is recorded with the text that its label had.
        Assert.Equal("draft", TRText.CollectedKeyTextMap["unknown"]);
    }

    [Fact]
    public void Numbers_are_written_in_the_language_shown_while_files_are_read_alike_everywhere()
    {
        using var game = new TestGame(
            Bilingual(), configure: options => options with { Application = new() { SystemLanguage = "de" } });
        var systemCulture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            TR.LoadAndSetTranslations("en");
            string english = $"{CMUtils.NiceNumber(1234)}|{TR._("english_only", 2.5)}";
            string? redrawn = null;
            // The handler formats a number during the event, so the new number format must be in
            // force before listeners are called.
            TR.OnTranslationChanged += () => redrawn = CMUtils.NiceNumber(48930) + TR._("per_min");

            TR.LoadAndSetTranslations("de");

            Assert.Equal(("1.23 k|2.5 miles", "48,93 k/Min."), (english, redrawn));
            // Under de-DE rules the point separates groups and "1.5" would be read as 15, so this
            // fails if configuration is parsed with the current culture.
            var read = Bootstrap.FromDynamicNumber(null, new ConfigNode("level0.yaml", 1) { Text = "1.5" });
            Assert.Equal((1.5, null), (read.value, read.function));
        }
        finally
        {
            // The culture is ambient state, so it is put back even when an assertion throws.
            CultureInfo.CurrentCulture = systemCulture;
        }
    }

    private static MemoryContentSource Bilingual() => TestContent.Fixture()
        .Add("Configs/loca_en.yaml", "greeting: Hello\nenglish_only: '{0} miles'")
        .Add("Configs/loca_de.yaml", "greeting: Hallo\nper_min: /Min.");
}
