using System.Text.RegularExpressions;

namespace Wagonway.Game.Tests;

public sealed partial class GermanTextTests : IDisposable
{
    private readonly TestGame _game = new(TestContent.Shipped());

    public GermanTextTests() => TR.LoadAndSetTranslations("de");

    // Logs are "Holz" in the good's own name, so no text may call them by another word.
    [GeneratedRegex("St[aä]mm", RegexOptions.IgnoreCase)]
    private static partial Regex OtherWordForLogs();

    // The quests' rewards and the milestones' are one thing, so they have one word.
    [GeneratedRegex(@"\bLohn\b")]
    private static partial Regex OtherWordForReward();

    // After a colon a sentence begins with a capital. Only these words, which begin no sentence, follow in lower case.
    [GeneratedRegex(@":\s+(?!leer\b|die\b)\p{Ll}")]
    private static partial Regex SentenceAfterColonInLowerCase();

    // A line may break after a hyphen, which would part a count from its "-mal".
    [GeneratedRegex(@"\{\d+\}-")]
    private static partial Regex CountBeforeHyphen();

    // The game says "du": a sentence that begins with "Sie" and a verb of the plural reads as the formal address.
    [GeneratedRegex(@"(^|[.!?:]\s+|\n)Sie \w+en\b|\b(Ihnen|Ihr|Ihre|Ihren|Ihrem|Ihrer)\b")]
    private static partial Regex FormalAddress();

    // Both forms of an imperative are good German, but the game speaks with one voice.
    private static readonly string[] Imperatives =
        ["Klick", "Stell", "Hol", "Bau", "Schließ", "Spring", "Schreib", "Schau"];

    [Fact]
    public void Every_text_says_du()
    {
        Assert.Empty(KeysWhere(FormalAddress()));
        Assert.Matches(FormalAddress(), "Modernisiere sie.\nSie beginnen wieder auf Stufe 1.");
    }

    [Fact]
    public void Each_imperative_has_one_form()
    {
        Assert.Equal([], Imperatives.Where(stem => Uses(stem) && Uses(stem + "e")).ToList());

        static bool Uses(string form) => KeysWhere(Imperative(form)).Count > 0;
    }

    [Fact]
    public void Every_text_calls_logs_by_the_name_of_the_good()
    {
        Assert.Equal("Holz", TR._("logs"));
        Assert.Empty(KeysWhere(OtherWordForLogs()));
    }

    [Fact]
    public void Each_thing_has_one_word_and_a_sentence_after_a_colon_begins_with_a_capital()
    {
        Assert.Empty(KeysWhere(OtherWordForReward()));
        Assert.Empty(KeysWhere(SentenceAfterColonInLowerCase()));
        Assert.Equal("Epoche II: Erkunde Neuland", TR._("era_awaits", TR._("era2")));
    }

    [Fact]
    public void No_count_is_followed_by_a_place_where_the_line_may_break()
    {
        Assert.Empty(KeysWhere(CountBeforeHyphen()));
        Assert.EndsWith("Noch 3\u00a0Mal!", TR._("tutorial_upgrade_camp", 3));
    }

    public void Dispose() => _game.Dispose();

    private static Regex Imperative(string form) => new($@"(^|[.!?:„]\s*|\n){form}\s");

    private static List<string> KeysWhere(Regex pattern) =>
        [.. TR.Translations.Where(text => pattern.IsMatch(text.Value)).Select(text => text.Key)];
}
