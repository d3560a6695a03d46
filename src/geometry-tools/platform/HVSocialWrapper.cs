namespace Wagonway.Geometry;

/// <summary>Signs in to the game service, reports to it and opens its screens, and logs every outcome.</summary>
public static class HVSocialWrapper
{
    static HVSocialWrapper() => ProcessState.OnReset(() => (isAuthenticate, onLogin) = (false, null));

    /// <summary>Raised after every answer to a sign-in, also a refusal.</summary>
    public static event Action? onLogin;

    /// <summary>Only ever set on an iPhone. The operations go by the service's own flag instead.</summary>
    public static bool isAuthenticate { get; private set; }

    private static IGameService Service => Stage.Current.Services.GameService;

    public static void Init() => Service.SignIn(success =>
    {
        isAuthenticate = success && Stage.Current.Application.Platform == Platform.IPhone;
        Note("processAuthentication", $"{isAuthenticate} {success} {onLogin}");
        onLogin?.Invoke();
    });

    public static void CommitLeaderboard(string board, long score) => WhenSignedIn("commitHighscore", note =>
        Service.ReportScore(board, score, ok => note(ok ? "Reported score successfully!" : "Failed to report score!")));

    public static void CommitAchievement(string id, float status) => WhenSignedIn("commitAchievments", note =>
    {
        try
        {
            Service.ReportProgress(
                id, status, ok => note(ok ? "Reported achievement successfully!" : "Failed to report achievement!"));
        }
        catch (Exception exception)
        {
            note(exception.ToString());
        }
    });

    public static void ShowLeaderboardUI() => WhenSignedIn("showLeaderboardUI", _ => Service.ShowLeaderboards());

    public static void ShowAchievementsUI() => WhenSignedIn("showAchievementsUI", _ => Service.ShowAchievements());

    // The action is handed a way to log under the operation's name.
    private static void WhenSignedIn(string operation, Action<Action<string>> action)
    {
        if (Service.IsSignedIn)
        {
            action(text => Note(operation, text));
        }
        else
        {
            Note(operation, "User not authenticated!");
        }
    }

    private static void Note(string operation, string text) => Log.Info($"SocialWrapper::{operation}: {text}");
}
