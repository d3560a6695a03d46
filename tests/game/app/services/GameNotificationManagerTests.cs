/*
 * Checks when local reminders wait with the platform, by switching the stage's focus and reading
 * the recorded list of pending ones. Losing focus schedules the configured reminders, and
 * regaining it or turning the setting off clears them.
 */
namespace Wagonway.Game.Tests;

public sealed class GameNotificationManagerTests
{
    [Fact]
    public void One_set_of_reminders_is_pending_while_the_player_is_away_and_wants_them()
    {
        using var game = TestGame.Playing(TestContent.Fixture().Append(
            "Configs/global.yaml",
            "notifications: [{timeout: 3600, title: logs, text: penny}, {timeout: 86400, title: logs, text: penny}]"));
        var (manager, pending) = (game.Global.NotificationManager, game.Outside.Notifications);

        game.Stage.SetFocus(false);
        Assert.Equal([1, 24], pending.Select(reminder => reminder.Delay.TotalHours));
        Assert.Equal((TR._("logs"), TR._("penny")), (pending[0].Title, pending[0].Text));
        game.Stage.SetFocus(true);
        Assert.Empty(pending);

        manager.settingEnabled = false;
        game.Stage.SetFocus(false);
        Assert.Empty(pending);
        game.Stage.SetFocus(true);

        // Turning the setting on schedules the two at once, even with focus, so losing focus next
        // must leave 2 and not 4.
        manager.settingEnabled = true;
        Assert.Equal(2, pending.Count);
        game.Stage.SetFocus(false);
        Assert.Equal(2, pending.Count);
        manager.settingEnabled = false;
        Assert.Empty(pending);
    }

    [Fact]
    public void Without_a_list_a_focus_change_leaves_nothing_waiting_for_one()
    {
        using var game = TestGame.Playing();
        game.Stage.SetFocus(false);

        // The list arrives only after focus was lost, and three more frames must not schedule from
        // it belatedly.
        CMConfig.Instance.Global.notifications = [new GlobalConfig.Notification { timeout = 1 }];
        game.Step(3);

        Assert.Empty(game.Outside.Notifications);
        Assert.Empty(game.Errors);
    }
}
