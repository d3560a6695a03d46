/*
 * Checks the wrappers around the game service and the screenshots, by what they log and what they
 * leave behind. Answers of the local service arrive with a Step, so calls made before it meet a
 * user who is not yet signed in. Screenshots work in a similar way: a request stays pending until
 * TakeAndDraw fulfils it, and then the file is written.
 */
namespace Wagonway.Geometry.Tests;

public sealed class PlatformWrapperTests : TestStage
{
    [Fact]
    public void Reports_reach_the_game_service_only_after_signing_in()
    {
        int logins = 0;
        HVSocialWrapper.onLogin += () => logins++;
        // Signing in has been asked for but not answered, so the four calls below are refused and
        // logged. The score of 99 is lost, not kept for later: the notice at the end shows 12.
        HVSocialWrapper.Init();
        HVSocialWrapper.CommitLeaderboard("tonnes", 99);
        HVSocialWrapper.CommitAchievement("baron", 1);
        HVSocialWrapper.ShowLeaderboardUI();
        HVSocialWrapper.ShowAchievementsUI();
        Step();
        HVSocialWrapper.CommitLeaderboard("tonnes", 12);
        HVSocialWrapper.CommitAchievement("baron", 50);
        // A negative percentage and an empty board name are turned down by the service. Progress
        // therefore stays at 50, and the failures are logged in the order of the calls.
        HVSocialWrapper.CommitAchievement("baron", -1);
        HVSocialWrapper.CommitLeaderboard("", 1);
        Step();
        HVSocialWrapper.ShowLeaderboardUI();

        Assert.Equal(
            [
                "SocialWrapper::commitHighscore: User not authenticated!",
                "SocialWrapper::commitAchievments: User not authenticated!",
                "SocialWrapper::showLeaderboardUI: User not authenticated!",
                "SocialWrapper::showAchievementsUI: User not authenticated!",
                "SocialWrapper::processAuthentication: False True System.Action",
                "SocialWrapper::commitHighscore: Reported score successfully!",
                "SocialWrapper::commitAchievments: Reported achievement successfully!",
                "SocialWrapper::commitAchievments: Failed to report achievement!",
                "SocialWrapper::commitHighscore: Failed to report score!",
            ],
            Logged.Select(entry => entry.Message));
        Assert.Equal((1, 50), (logins, LocalGameService.Progress("baron")));
        Assert.Equal("tonnes: 12", Stage.Notices.TryTake(out var notice) ? notice.Text : null);
    }

    [Fact]
    public void A_report_that_fails_at_once_is_logged_with_its_message()
    {
        // This service claims to be signed in, so the report gets past that check and meets the
        // exception. The wrapper must catch it and log its message.
        Stage.Services.GameService = new RefusingGameService();

        HVSocialWrapper.CommitAchievement("baron", 50);

        Assert.Equal("SocialWrapper::commitAchievments: The service is down.", Assert.Single(Logged).Message);
    }

    [Fact]
    public void Screenshots_never_share_a_name_even_within_one_frame()
    {
        using var folder = new TemporaryFolder();
        // Both requests are made before a file exists, so looking at the folder alone could not
        // tell their names apart.
        TakeAndDraw(2, folder.Path);
        TakeAndDraw(1, folder.Path);
        // The name holds the time to the minute and then a counter. The counter reaches 2 across
        // two frames of the same minute and starts again at 0 in the next.
        WallClock.Advance(TimeSpan.FromMinutes(1));
        TakeAndDraw(1, folder.Path);

        Assert.Equal(
            new[] { "00_0", "00_1", "00_2", "01_0" }.Select(end => folder[$"screenshot_2030-06-01_12-{end}.png"]),
            Directory.GetFiles(folder.Path).Order());
    }

    [Fact]
    public void A_screenshot_that_cannot_be_written_is_logged_and_dropped()
    {
        using var folder = new TemporaryFolder();

        // The subfolder does not exist, so writing fails. The request must still leave the pending
        // list, or it would be tried again.
        TakeAndDraw(1, folder["missing"]);

        Assert.IsType<DirectoryNotFoundException>(Assert.Single(Problems).Exception);
        Assert.Empty(Stage.ScreenCapture.Pending);
    }

    private void TakeAndDraw(int count, string folder)
    {
        for (int i = 0; i < count; i++)
        {
            HVScreenshot.TakeAndStoreIntoFolder(folder);
        }

        // Answers the requests made above with an image of one pixel, given as four bytes.
        Stage.ScreenCapture.Fulfil([255, 0, 0, 255], 1, 1);
    }

    private sealed class RefusingGameService : IGameService
    {
        public bool IsSignedIn => true;

        public void SignIn(Action<bool> onAnswer) => onAnswer(true);

        public void ReportScore(string board, long score, Action<bool> onAnswer) => onAnswer(false);

        /// <summary>
        /// Throws during the call itself, unlike ReportScore, which answers false through the
        /// callback.
        /// </summary>
        public void ReportProgress(string achievement, double percent, Action<bool> onAnswer) =>
            throw new InvalidOperationException("The service is down.");

        public void ShowLeaderboards()
        {
        }

        public void ShowAchievements()
        {
        }

        public void DeliverAnswers()
        {
        }
    }
}
