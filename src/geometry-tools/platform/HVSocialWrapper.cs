/*
 * Hands calls on to the game service of the current stage and learns the outcome through
 * callbacks. Init has to succeed first: while the service does not count the player as signed in,
 * the other operations log a line and return, and nothing is queued for later. The answer to Init
 * sets isAuthenticate before it raises onLogin, so subscribers read the new value.
 */
namespace Wagonway.Geometry;

/// <summary>Signs in to the game service, reports to it and opens its screens, and logs every outcome.</summary>
public static class HVSocialWrapper
{
    /// <summary>
    /// Registers the reset once, at the first use of the class. It also drops the subscribers,
    /// which a static event would otherwise keep.
    /// </summary>
    static HVSocialWrapper() => ProcessState.OnReset(() => (isAuthenticate, onLogin) = (false, null));

    /// <summary>Raised after every answer to a sign-in, also a refusal.</summary>
    public static event Action? onLogin;

    /// <summary>Only ever set on an iPhone. The operations go by the service's own flag instead.</summary>
    public static bool isAuthenticate { get; private set; }

    private static IGameService Service => Stage.Current.Services.GameService;

    public static void Init() => Service.SignIn(success =>
    {
        // A success on another platform leaves this false, yet the operations below can go ahead,
        // since they ask Service.IsSignedIn.
        isAuthenticate = success && Stage.Current.Application.Platform == Platform.IPhone;
        Log.Info($"SocialWrapper::processAuthentication: {isAuthenticate} {success} {onLogin}");
        onLogin?.Invoke();
    });

    /// <summary>
    /// The caller gets no result; a refusal or failure shows only in the log.
    /// </summary>
    public static void CommitLeaderboard(string board, long score)
    {
        if (!Service.IsSignedIn)
        {
            Log.Info("SocialWrapper::commitHighscore: User not authenticated!");
            return;
        }

        Service.ReportScore(board, score, ok => Log.Info(ok
            ? "SocialWrapper::commitHighscore: Reported score successfully!"
            : "SocialWrapper::commitHighscore: Failed to report score!"));
    }

    public static void CommitAchievement(string id, float status)
    {
        if (!Service.IsSignedIn)
        {
            Log.Info("SocialWrapper::commitAchievments: User not authenticated!");
            return;
        }

        try
        {
            // The catch covers what the call itself throws, while a failure that the service
            // reports arrives as false in the callback.
            Service.ReportProgress(id, status, ok => Log.Info(ok
                ? "SocialWrapper::commitAchievments: Reported achievement successfully!"
                : "SocialWrapper::commitAchievments: Failed to report achievement!"));
        }
        catch (Exception exception)
        {
            Log.Info($"SocialWrapper::commitAchievments: {exception.Message}");
        }
    }

    public static void ShowLeaderboardUI()
    {
        if (Service.IsSignedIn)
        {
            Service.ShowLeaderboards();
        }
        else
        {
            Log.Info("SocialWrapper::showLeaderboardUI: User not authenticated!");
        }
    }

    public static void ShowAchievementsUI()
    {
        if (Service.IsSignedIn)
        {
            Service.ShowAchievements();
        }
        else
        {
            Log.Info("SocialWrapper::showAchievementsUI: User not authenticated!");
        }
    }
}
