/*
 * Routes a game event by fixed lists of kinds: to the tutorial as an action, to the tutorial as a
 * condition check, and to the quests. TrackEvent tests the lists independently, so one kind can
 * reach several receivers, and a kind in none of them, such as NONE, is dropped silently.
 */
namespace Wagonway.Game;

/// <summary>Passes what the player does on to the tutorial and the quests.</summary>
public sealed class GameEventTracker : Component
{
    private readonly GameEvent[] _tutorialEvents =
    [
        GameEvent.POPUP_OPEN,
        GameEvent.POPUP_CLOSE,
        GameEvent.TUTORIAL_NEXT,
        GameEvent.BOOSTER_ACTIVATE,
        GameEvent.UPGRADE_AND_LOCKABLE_UPGRADE,
        GameEvent.TRANSPORT_STORE,
    ];

    private readonly GameEvent[] _tutorialConditionEvents = [GameEvent.UPGRADE_AND_LOCKABLE_UNLOCK];

    private readonly GameEvent[] _questEvents =
    [
        GameEvent.UPGRADE_AND_LOCKABLE_UNLOCK,
        GameEvent.AREA_UNLOCK,
        GameEvent.UPGRADE_AND_LOCKABLE_ERA_UPGRADE,
    ];

    /// <summary>Configuration files spell these by name.</summary>
    public enum GameEvent
    {
        NONE,
        POPUP_OPEN,
        POPUP_CLOSE,
        BOOSTER_ACTIVATE,
        UPGRADE_AND_LOCKABLE_UPGRADE,
        UPGRADE_AND_LOCKABLE_UNLOCK,
        UPGRADE_AND_LOCKABLE_ERA_UPGRADE,
        TUTORIAL_NEXT,
        TRANSPORT_STORE,
        AREA_UNLOCK,
    }

    /// <summary>
    /// Only the quests receive the value; the tutorial gets just the kind and the sub-identifier.
    /// </summary>
    public void TrackEvent(GameEvent gameEvent, string? subIdentifier, double value = 0)
    {
        var global = Global.Instance;
        if (_tutorialEvents.Contains(gameEvent))
        {
            global.Tutorial.ActionSolve(gameEvent, subIdentifier);
        }

        // UPGRADE_AND_LOCKABLE_UNLOCK is in this list and in that of the quests, so it runs both
        // tutorial checks and then the quest check.
        if (_tutorialConditionEvents.Contains(gameEvent))
        {
            global.Tutorial.CheckStepConditions(gameEvent, subIdentifier);
            global.Tutorial.CheckStepSolve(gameEvent, subIdentifier);
        }

        if (_questEvents.Contains(gameEvent))
        {
            global.QuestSystem.CheckEvent(gameEvent, subIdentifier, value);
        }
    }
}
