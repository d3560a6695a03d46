namespace Wagonway.Game.Tests;

public sealed class AdsTestSceneTests
{
    [Fact]
    public void The_scene_is_out_of_reach_without_debugging()
    {
        using var game = TestGame.Playing();

        game.Pointer.Type(KeyCode.F8);

        Assert.Null(game.Stage.Find<AdsTest>());
    }

    [Fact]
    public void Its_buttons_play_videos_that_pay_nothing_and_leave_the_save_alone()
    {
        using var game = OpenScene();
        // Taken once the scene is open. After two videos and an hour in the background the store
        // must still equal it, so neither a reward nor a save on minimising may get through.
        var saved = game.Store.Snapshot();
        var ui = game.Host.Ui;

        ui.Click("button1");
        game.Run(7);
        Assert.Equal("OK1", ui.TextOf("outcome"));

        ui.Click("button2");
        game.Run(1);
        ui.Click("video_close");
        Assert.Equal("Ad not finished", ui.TextOf("outcome"));

        game.Minimise(TimeSpan.FromHours(1));
        Assert.Equal(
            ["video RewardedVideoPremium", "ad_complete", "video RewardedVideoTimewarp", "ad_skip"],
            game.Outside.Sent("analytics"));
        Assert.Equal(saved.Values, game.Store.Values);
        Assert.Empty(ui.Audit());
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The request is still pending after 29 seconds and given up by 31. Until then the overlay and
    /// the disabled button keep the player from starting another.
    /// </summary>
    [Fact]
    public void A_video_that_never_comes_is_given_up_and_the_screen_unlocked()
    {
        using var game = OpenScene();
        game.Outside.Video.IsAvailable = false;

        var request = Ads.Instance.ShowRewardVideo("any");
        game.Run(29);
        Assert.True(request.IsPending && game.Host.Ui.IsVisible("lock_overlay"));
        Assert.False(game.Stage.Find<AdsTest>()!.Button1.Interactable);
        game.Run(2);

        Assert.Equal("Ad timeout", request.Error?.Message);
        Assert.False(game.Host.Ui.IsVisible("lock_overlay"));
    }

    private static TestGame OpenScene()
    {
        var game = new TestGame(
            settings: TestGame.ReturningPlayer(), configure: options => options with { IsDebug = true });
        // The returning player's idle cash is collected before the key is typed.
        game.CollectIdleCash();
        game.Pointer.Type(KeyCode.F8);
        return game;
    }
}
