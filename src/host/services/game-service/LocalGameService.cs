/*
 * Answers leaderboard and achievement requests from the stage's stored settings, with one prefixed
 * key per board or achievement. Reports store the better value at once, but their answers, like
 * the sign-in itself, wait in a queue until DeliverAnswers runs them. A report made before the
 * sign-in is delivered is therefore refused.
 */
using System.Globalization;

namespace Wagonway.Host;

/// <summary>Keeps the best scores and achievements in the stored settings, and shows them in notices.</summary>
public sealed class LocalGameService : IGameService
{
    private const string ScorePrefix = "game-service.score.";
    private const string ProgressPrefix = "game-service.progress.";
    private const double Complete = 100;

    private readonly Queue<Action> _answers = [];

    public bool IsSignedIn { get; private set; }

    private static StoredSettings Settings => Stage.Current.Settings;

    /// <summary>The highest score reported to a board, if any was.</summary>
    public static long? BestScore(string board) => Read<long>(ScorePrefix + board);

    /// <summary>The highest percentage reported for an achievement.</summary>
    public static double Progress(string achievement) => Read<double>(ProgressPrefix + achievement) ?? 0;

    public void SignIn(Action<bool> onAnswer) => _answers.Enqueue(() =>
    {
        IsSignedIn = true;
        onAnswer(true);
    });

    public void ReportScore(string board, long score, Action<bool> onAnswer) =>
        KeepHighest(ScorePrefix + board, score, isValid: !string.IsNullOrEmpty(board), onAnswer);

    public void ReportProgress(string achievement, double percent, Action<bool> onAnswer)
    {
        // NaN fails both comparisons, so it is refused just as -1 or 101 is.
        bool isValid = !string.IsNullOrEmpty(achievement) && percent is >= 0 and <= Complete;
        KeepHighest(ProgressPrefix + achievement, percent, isValid, onAnswer);
    }

    public void ShowLeaderboards() =>
        Show("Best scores", "No scores yet.", ScorePrefix, board => $"{board}: {BestScore(board):N0}");

    public void ShowAchievements() =>
        Show("Achievements", "No achievements yet.", ProgressPrefix, id => $"{id}: {Math.Floor(Progress(id))}%");

    public void DeliverAnswers()
    {
        // What a callback asks for waits for the next frame, so a retry can't hold up this one.
        for (int left = _answers.Count; left > 0; left--)
        {
            Guarded.Call(_answers.Dequeue(), static answer => answer());
        }
    }

    /// <summary>
    /// Null means that the stored text doesn't parse as a number, which leaves the fallback to the
    /// caller.
    /// </summary>
    private static T? Read<T>(string key)
        where T : struct, INumber<T> =>
        T.TryParse(Settings.GetString(key), CultureInfo.InvariantCulture, out var value) ? value : null;

    private static void Show(string title, string emptyText, string prefix, Func<string, FormattableString> describe)
    {
        // Cutting off the prefix leaves the name, to which BestScore or Progress adds it again for
        // the lookup.
        var lines = Settings.Keys
            .Where(key => key.StartsWith(prefix, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(key => FormattableString.Invariant(describe(key[prefix.Length..])));
        var notice = new Notice(title, string.Join('\n', lines.DefaultIfEmpty(emptyText)));
        Stage.Current.Notices.Post(_ => notice);
    }

    private void KeepHighest<T>(string key, T value, bool isValid, Action<bool> onAnswer)
        where T : struct, INumber<T>
    {
        bool isAccepted = IsSignedIn && isValid;
        if (isAccepted)
        {
            // With 80 stored, a report of 50 writes 80 again and still counts as accepted. The
            // invariant culture matches the one that Read parses with.
            Settings.SetString(key, T.Max(value, Read<T>(key) ?? value).ToString(null, CultureInfo.InvariantCulture));
            Settings.Flush();
        }

        // IsFailing is read on delivery, not here, so a storage failure that shows in between also
        // makes the answer false.
        _answers.Enqueue(() => onAnswer(isAccepted && !Settings.IsFailing));
    }
}
