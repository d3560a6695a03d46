namespace Wagonway.Host;

/// <summary>Leaderboards and achievements. Every request is answered later, with whether it succeeded.</summary>
public interface IGameService
{
    bool IsSignedIn { get; }

    void SignIn(Action<bool> onAnswer);

    void ReportScore(string board, long score, Action<bool> onAnswer);

    /// <param name="percent">From 0 to 100, at which the achievement is earned.</param>
    void ReportProgress(string achievement, double percent, Action<bool> onAnswer);

    void ShowLeaderboards();

    void ShowAchievements();

    /// <summary>Called by the stage after each frame, so that answers arrive on its thread.</summary>
    void DeliverAnswers();
}
