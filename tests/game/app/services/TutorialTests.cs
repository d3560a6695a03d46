/*
 * Plays a small scripted tutorial by feeding game events to the tracker and reading the mentor's
 * text after each. Steps hold sub-steps: an event can solve the current sub-step, or solve a whole
 * step at once through the step's own solveAction. After sends an event and returns what Mentor
 * then sees, so most assertions read as a dialogue. Each test also ends by requiring that the game
 * logged no errors.
 */
using static Wagonway.Game.GameEventTracker.GameEvent;

namespace Wagonway.Game.Tests;

public sealed class TutorialTests : IDisposable
{
    /// <summary>
    /// The step upgrade can be solved whole by the shortcut event, and last waits for the mill
    /// event before it shows. The brief tutorial reuses the key upgrade with other content, which
    /// the remote switch relies on.
    /// </summary>
    private const string Tutorials = """
        tutorials:
          shortArrow:
            upgrade:
              gameScene: level0
              solveAction: UPGRADE_AND_LOCKABLE_UNLOCK
              solveActionSubId: shortcut
              subSteps:
                - {mentorText: t_hello, solveActionId: TUTORIAL_NEXT}
                - {mentorText: t_count, solveActionId: POPUP_OPEN, solveActionSubId: camp, solveAmount: 3}
            look:
              gameScene: level0
              subSteps:
                - {mentorText: t_soft, arrowTutorialObjectId: 9001, softStep: true}
                - {mentorText: t_look, solveActionId: TUTORIAL_NEXT}
            last:
              gameScene: level0
              conditionAction: UPGRADE_AND_LOCKABLE_UNLOCK
              conditionActionSubId: mill
              solveAction: UPGRADE_AND_LOCKABLE_UNLOCK
              solveActionSubId: skip_last
              tutorialFinish: true
              subSteps: [{mentorText: t_bye, solveActionId: TUTORIAL_NEXT}]
          brief:
            upgrade: {gameScene: level0, subSteps: [{mentorText: t_bye, solveActionId: TUTORIAL_NEXT}]}
        """;

    private const string Texts = """
        t_hello: Hello
        t_count: "{0} more"
        t_soft: Press this
        t_look: Look
        t_bye: Bye
        """;

    private readonly TestGame _game = TestGame.Playing(
        TestContent.Fixture().Append("Configs/global.yaml", Tutorials).Append("Configs/loca_en.yaml", Texts),
        tutorialFinished: false);

    public void Dispose()
    {
        // Fetched before the game is disposed and asserted after, so a logged error fails the test
        // without leaving the game running.
        var errors = _game.Errors;
        _game.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void The_steps_are_played_in_order_and_the_last_finishes_the_tutorial()
    {
        Assert.Equal("Hello", Mentor());
        Assert.Equal("3 more", After(TUTORIAL_NEXT, ""));
        // An event with another sub id does not count towards the three.
        Assert.Equal("3 more", After(POPUP_OPEN, "another"));
        Assert.Equal("2 more", After(POPUP_OPEN, "camp"));
        Assert.Equal("1 more", After(POPUP_OPEN, "camp"));
        // The third camp event ends the step. The next one opens with a soft sub-step pointing at
        // object 9001, which does not exist in this test, so it is passed over and Look shows at
        // once.
        Assert.Equal("Look", After(POPUP_OPEN, "camp"));
        // This sub-step names no sub id, so any will do. The text then disappears, because the
        // last step still waits for the mill.
        Assert.Null(After(TUTORIAL_NEXT, "any"));
        Assert.Equal("Bye", After(UPGRADE_AND_LOCKABLE_UNLOCK, "mill"));
        // Showing the last step is not enough, since its own sub-step has to be solved first.
        Assert.False(_game.App.TutorialFinished);

        Assert.Null(After(TUTORIAL_NEXT, ""));

        Assert.True(_game.App.TutorialFinished);
        Assert.False(_game.Global.Tutorial.tutorialOverlay.Entity.IsActive);
        Assert.Equal(["af_tutorial_completion yes 0 tutorial"], _game.Outside.Sent("attribution"));
    }

    [Fact]
    public void After_a_step_is_solved_by_its_event_the_next_starts_at_its_first_sub_step()
    {
        // Must exist before the step look begins, or its soft sub-step would be skipped.
        var target = new Entity("target", new AnchoredRect(), new TutorialObject { tutorialObjectId = 9001 });
        After(TUTORIAL_NEXT, "");
        After(POPUP_OPEN, "camp");

        // The shortcut comes in the second sub-step of upgrade, and look must still begin with its
        // first.
        Assert.Equal("Press this", After(UPGRADE_AND_LOCKABLE_UNLOCK, "shortcut"));
        Assert.True(_game.Global.Tutorial.tutorialArrow.Entity.IsActive);

        // Hiding the object it points at ends the soft sub-step without any event.
        target.SetActive(false);
        Assert.Equal("Look", Mentor());
    }

    [Fact]
    public void Solving_a_later_step_neither_disturbs_the_current_one_nor_finishes_the_tutorial()
    {
        After(TUTORIAL_NEXT, "");
        After(POPUP_OPEN, "camp");

        // The event solves the step last, which carries tutorialFinish, while upgrade is current.
        // The count stays at 2 and the tutorial stays open.
        Assert.Equal("2 more", After(UPGRADE_AND_LOCKABLE_UNLOCK, "skip_last"));
        Assert.False(_game.App.TutorialFinished);
    }

    [Fact]
    public void A_restart_keeps_the_steps_and_begins_the_current_one_again()
    {
        After(UPGRADE_AND_LOCKABLE_UNLOCK, "mill");
        After(TUTORIAL_NEXT, "");

        _game.Restart();

        // The second sub-step had been reached, but the record holds one state per step and no
        // position within it, so upgrade starts over. Keys and values in the record match by
        // position.
        Assert.Equal("Hello", Mentor());
        Assert.Equal(
            """{"TutorialStepKeys":["upgrade","look","last"],"""
            + """
            "TutorialStepValues":[{"state":1},{"state":1},{"state":1}]}
            """,
            _game.Global.Tutorial.Serialize());
    }

    [Fact]
    public void A_step_shows_on_its_own_level_only()
    {
        _game.EnterLevel("level1");
        // No step has level1 as its gameScene, so the mentor stays hidden there without losing the
        // step.
        Assert.Null(Mentor());

        _game.EnterLevel("level0");
        Assert.Equal("Hello", Mentor());
    }

    [Fact]
    public void A_remote_value_switches_to_a_shorter_tutorial_in_the_middle_of_a_step()
    {
        After(TUTORIAL_NEXT, "");

        // Arrives while the second sub-step of the longer tutorial is showing, and must take
        // effect at once without a restart.
        _game.Outside.RemoteConfig.Update(new Dictionary<string, string> { ["TutorialType"] = "brief" });

        Assert.Equal("Bye", Mentor());
        Assert.Null(After(TUTORIAL_NEXT, ""));
    }

    private string? After(GameEventTracker.GameEvent gameEvent, string subId)
    {
        _game.Global.EventTracker.TrackEvent(gameEvent, subId);
        return Mentor();
    }

    /// <summary>
    /// Runs the game for 0.4 seconds first, so that the overlay has caught up with the latest
    /// event. Null means the text is hidden, not that it is empty.
    /// </summary>
    private string? Mentor()
    {
        _game.Run(0.4);
        return _game.Host.Ui.IsVisible("mentor_text") ? _game.Host.Ui.TextOf("mentor_text") : null;
    }
}
