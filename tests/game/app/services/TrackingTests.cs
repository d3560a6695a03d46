/*
 * Checks which milestones go to the attribution service, for hours since the first launch and for
 * videos watched.
 */
namespace Wagonway.Game.Tests;

public sealed class TrackingTests : IDisposable
{
    private readonly TestGame _game = TestGame.Playing(TestContent.Fixture()
        .Add("Configs/tracking.yaml", "loginHourThreshold: [1, 24, 72]\nwatchedVideos: [2, 4]"));

    private List<string> Sent => _game.Outside.Sent("attribution");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_start_or_a_return_sends_only_the_largest_new_milestone()
    {
        // The first launch is dated when the record is first read.
        _game.Restart();
        // 30 hours pass both 1 and 24, and only kd_login_24 is sent.
        _game.Restart(after: TimeSpan.FromHours(30));
        Assert.Equal(["kd_login_24"], Sent);

        _game.Minimise(TimeSpan.FromHours(1));
        // The hour before brought the total to 31 with nothing new, and these 49 make it 80, past
        // 72.
        _game.Minimise(TimeSpan.FromHours(49));

        Assert.Equal(["kd_login_24", "kd_login_72"], Sent);
    }

    [Fact]
    public void A_video_milestone_that_cannot_be_sent_is_tried_again_with_the_next_video()
    {
        var working = _game.Stage.Services.Attribution;
        _game.Stage.Services.Attribution = new BrokenService();
        Watch(videos: 3);
        // The first video reaches no milestone. The second and third each try to send and fail,
        // and the exception ends up among the game's errors.
        Assert.Equal(2, _game.Errors.Count);

        _game.Stage.Services.Attribution = working;
        Watch(videos: 2);

        // Five videos were watched in all, yet only the milestone of 2 is expected here.
        Assert.Equal(["kd_watched_video_2"], Sent);
    }

    private void Watch(int videos)
    {
        for (int i = 0; i < videos; i++)
        {
            _game.Global.Tracking.TrackRewardedVideo();
        }
    }

    private sealed class BrokenService : IAnalytics
    {
        public void Send(string name, params ReadOnlySpan<(string Key, object? Value)> values) =>
            throw new IOException("Out of order.");
    }
}
