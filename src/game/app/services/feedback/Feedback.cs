namespace Wagonway.Game;

/// <summary>Asks for feedback at most once in a run, each time after more progress, until it has been given.</summary>
public sealed class Feedback : Component
{
    /// <summary>The stored count of prompts shown.</summary>
    public const string ShowCountKey = "feedbackShowCount";

    /// <summary>The stored version at which the player gave feedback.</summary>
    public const string VersionKey = "feedbackVersion";

    private const double SecondsBetweenChecks = 10;

    private int _feedbackShowCount;

    /// <summary>
    /// Whether the game has an address for the player's mail. Without one it offers its help page instead, which it
    /// carries itself.
    /// </summary>
    public static bool CanBeWritten => !string.IsNullOrWhiteSpace(CMConfig.Instance.Global.feedbackEmail);

    public void Init()
    {
        _feedbackShowCount = Stage.Settings.GetInt(ShowCountKey);
        if (!Stage.Settings.Has(VersionKey)
            && CMConfig.Instance.Global.feedbackConditions?.ElementAtOrDefault(_feedbackShowCount) is { } condition)
        {
            StartRoutine(PromptOnceMet(condition));
        }
    }

    private static IEnumerator<Wait> PromptOnceMet(Dictionary<string, double> condition)
    {
        while (!Global.CheckRequirements(condition))
        {
            yield return Wait.Seconds(SecondsBetweenChecks);
        }

        yield return Wait.Seconds(CMConfig.Instance.Global.feedbackDialogDelay);
        Global.Instance.UIFeedback.Open();
    }
}
