/*
 * Drives the application's life cycle from a table of guarded transitions and a set of enter and
 * leave actions. Entering UNINITIALIZED loads the main data; the terms or the level list follow,
 * then the idle-cash step and play. Loading, saving and unloading a level hang on transitions,
 * while dialogs open and close with their states. Regained focus leads through LEVEL_SELECTION
 * again, which passes straight on if a level is active.
 */
namespace Wagonway.Game;

/// <summary>The application's states and the transitions between them. <see cref="App"/> gives the actions.</summary>
public abstract class AppFSM : Component
{
    /// <summary>
    /// Only delegates are stored here. The overrides in App first run after StartFSM, by when
    /// OnStart has set the fields they use.
    /// </summary>
    protected AppFSM()
    {
        AddTransitions();
        AddStateActions();
    }

    public enum State
    {
        UNINITIALIZED,

        /// <summary>The terms dialog.</summary>
        AGB,

        /// <summary>The time away is being re-simulated, or its earnings are on offer.</summary>
        IDLECASH,
        SIMULATING,
        UNFOCUSED,
        LEVEL_SELECTION,
    }

    public enum Trigger
    {
        OnGainFocus,
        OnLooseFocus,
        OnContinue,
        OnBack,
    }

    protected HVFiniteStateMachine<State, Trigger> fsm { get; } = new();

    /// <summary>
    /// DoLoadMain runs within this call, so App can test HasFailedToStart right after it and hold
    /// back the first OnContinue.
    /// </summary>
    public void StartFSM() => fsm.Start(State.UNINITIALIZED);

    public abstract bool IsAgbAccepted();

    public abstract bool IsTutorialFinished();

    public abstract void DoFinishTutorial();

    public abstract void DoSave();

    protected abstract void DoLoadMain();

    protected abstract void DoLoadLevel();

    protected abstract void DoUnLoadLevel();

    protected abstract void DoShowLevelSelection();

    protected abstract void DoShowAgb();

    protected abstract void DoAcceptAgb();

    protected abstract void DoShowIdleCash();

    protected abstract void DoHideAgb();

    protected abstract void DoHideIdleCash();

    protected abstract void DoHideLevelSelection();

    protected abstract void DoSetAsActiveLevel();

    protected abstract void DoClearActionLevelSelection();

    protected abstract void DoSelectHighestAvailableLevel();

    private void AddTransitions()
    {
        // The two guards are opposites, so one trigger has a single way out. The pairs for
        // OnGainFocus and for leaving the level list work alike.
        Add(State.UNINITIALIZED, Trigger.OnContinue, State.AGB, () => !IsAgbAccepted());
        Add(State.UNINITIALIZED, Trigger.OnContinue, State.LEVEL_SELECTION, IsAgbAccepted,
            DoSelectHighestAvailableLevel);
        Add(State.AGB, Trigger.OnLooseFocus, State.UNFOCUSED);
        Add(State.AGB, Trigger.OnContinue, State.LEVEL_SELECTION, effect: () =>
        {
            DoAcceptAgb();
            DoSelectHighestAvailableLevel();
        });
        Add(State.IDLECASH, Trigger.OnContinue, State.SIMULATING);
        Add(State.IDLECASH, Trigger.OnLooseFocus, State.UNFOCUSED);
        Add(State.SIMULATING, Trigger.OnLooseFocus, State.UNFOCUSED, effect: DoSave);
        Add(State.SIMULATING, Trigger.OnBack, State.LEVEL_SELECTION, effect: () =>
        {
            // Saving comes first because DoUnLoadLevel clears loadedLevelId, without which DoSave
            // does nothing. The active level is cleared before the list is entered, or
            // DoShowLevelSelection would select the same level again.
            DoSave();
            DoUnLoadLevel();
            DoClearActionLevelSelection();
        });
        // With level2 active, this selects level2 again and continues to IDLECASH; DoLoadLevel
        // returns early because level2 is still loaded.
        Add(State.UNFOCUSED, Trigger.OnGainFocus, State.LEVEL_SELECTION, IsAgbAccepted);
        Add(State.UNFOCUSED, Trigger.OnGainFocus, State.AGB, () => !IsAgbAccepted());
        Add(State.LEVEL_SELECTION, Trigger.OnContinue, State.IDLECASH, IsTutorialFinished, DoLoadLevel);
        Add(State.LEVEL_SELECTION, Trigger.OnLooseFocus, State.UNFOCUSED);
        Add(State.LEVEL_SELECTION, Trigger.OnContinue, State.SIMULATING, () => !IsTutorialFinished(), DoLoadLevel);
    }

    private void AddStateActions()
    {
        fsm.AddStateEnterAction(State.UNINITIALIZED, DoLoadMain);
        fsm.AddStateEnterAction(State.AGB, DoShowAgb);
        fsm.AddStateLeaveAction(State.AGB, DoHideAgb);
        fsm.AddStateEnterAction(State.IDLECASH, () =>
        {
            DoShowIdleCash();
            // Set already here, so that focus lost during this step leads back to the level and
            // not to the list.
            DoSetAsActiveLevel();
        });
        fsm.AddStateLeaveAction(State.IDLECASH, DoHideIdleCash);
        // Needed as well, because an unfinished tutorial skips IDLECASH.
        fsm.AddStateEnterAction(State.SIMULATING, DoSetAsActiveLevel);
        fsm.AddStateEnterAction(State.LEVEL_SELECTION, DoShowLevelSelection);
        fsm.AddStateLeaveAction(State.LEVEL_SELECTION, DoHideLevelSelection);
    }

    private void Add(State from, Trigger trigger, State to, Func<bool>? guard = null, Action? effect = null) =>
        fsm.AddTransition(from, trigger, guard, effect, to);
}
