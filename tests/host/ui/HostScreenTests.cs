/*
 * Checks the host's own screens over the game: notices and the rewarded video. The tests press
 * buttons and keys as a player would, and collect callbacks in one list, so that their order and
 * number can be compared.
 */
namespace Wagonway.Host.Tests;

public sealed class HostScreenTests : CanvasFixture
{
    private readonly List<string> _heard = [];

    [Fact]
    public void Notices_cover_the_game_one_after_the_other()
    {
        Show(Box("game", 1000, 700));
        // Eighty lines are more than a plain box would hold, and the audit below must still find
        // nothing that overflows.
        Stage.Interface.ShowNotice("First", string.Join('\n', Enumerable.Range(0, 80)), () => _heard.Add("closed"));
        Stage.Notices.Post(texts => new Notice("Second", texts.Restored));
        Run(0.5);
        Assert.Equal("First", Ui.TextOf("notice_title"));
        Assert.Empty(Ui.Audit());
        // The game lies under the notice, so a click on it can't get through.
        Assert.Throws<InvalidOperationException>(() => Ui.Click("game"));

        // Closing the first notice brings up the second without a frame in between.
        Ui.Click("notice_button");
        Assert.Equal("Second", Ui.TextOf("notice_title"));
        Pointer.Type(KeyCode.Enter);
        Assert.False(Stage.Interface.IsCovered);
        Assert.Equal(["closed"], _heard);
    }

    [Fact]
    public void A_video_watched_to_its_end_rewards_once_and_closes_and_waits_while_paused()
    {
        var video = ShowVideo();
        Run(2.5);
        video.SetPaused(true);
        // Nine seconds would be enough to finish the video, as the second run below shows, so the
        // pause must stop its countdown.
        Run(9);
        Stage.Draw();
        Assert.Equal("3", Ui.TextOf("video_countdown"));
        Assert.Empty(Ui.Audit());

        video.SetPaused(false);
        Run(9);
        Assert.Equal(["opened", "rewarded shop", "closed"], _heard);
        Assert.False(Stage.Interface.IsCovered);
        Assert.Empty(Problems);
    }

    [Fact]
    public void A_video_closed_early_gives_no_reward()
    {
        ShowVideo();
        Run(4);
        Ui.Click("video_close");
        // Waits beyond the video's end to catch a reward that comes late.
        Run(9);
        Assert.Equal(["opened", "closed"], _heard);
    }

    private IRewardedVideo ShowVideo()
    {
        var video = Stage.Services.Video;
        // The handlers are added before Show, so that the opening is heard as well.
        video.Opened += () => _heard.Add("opened");
        video.Rewarded += placement => _heard.Add($"rewarded {placement}");
        video.Closed += () => _heard.Add("closed");
        video.Initialize("key");
        video.Show("shop");
        return video;
    }
}
