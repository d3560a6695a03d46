/*
 * Walks the step map in order: the first step not yet solved is the current one, and two counters
 * hold its sub-step and how often that has been solved. Init loads the configuration, fills the
 * map and starts the display routine. Game events come in through three methods, which open steps,
 * solve them outright or count towards the current sub-step, and refresh the display on a match. A
 * later step may already be available, but it becomes current only once those before it are
 * solved.
 */
using GameEvent = Wagonway.Game.GameEventTracker.GameEvent;
using TutorialState = Wagonway.Game.Tutorial.TutorialStepData.TutorialState;

namespace Wagonway.Game;

/// <summary>Leads the player through the configured steps, each a row of sub-steps that game events solve.</summary>
public sealed partial class Tutorial : Component
{
    private const string RemoteTypeKey = "TutorialType";

    private Dictionary<string, GlobalConfig.TutorialStep> _tutorialConfig = [];
    /// <summary>
    /// This index and the count below belong to the first unsolved step, so whatever changes which
    /// step that is must reset them.
    /// </summary>
    private int _subStepId;
    private int _solvedAmount;

    /// <summary>The progress of every step, in the order in which they are played.</summary>
    public Dictionary<string, TutorialStepData> TutorialStepMap { get; private set; } = [];

    public void Init()
    {
        SetTutorialConfig();
        // Needs the configuration loaded above; unforced, it leaves a map that already holds steps
        // untouched.
        EnsureTutorialStepMap(force: false);
        StartRoutine(RefreshDisplay());
        Stage.Services.RemoteConfig.Updated += SetTutorialConfig;
    }

    /// <summary>Counts an action that the current sub-step waits for, whether or not the step is on show.</summary>
    public void ActionSolve(GameEvent actionId, string? actionSubId)
    {
        if (FindCurrent() is { SubStep: var subStep }
            && Matches(subStep.solveActionId, subStep.solveActionSubId, actionId, actionSubId))
        {
            ActionNextStep();
            UpdateTutorialStep();
        }
    }

    /// <summary>Makes available the steps that wait for this event.</summary>
    public void CheckStepConditions(GameEvent actionId, string? actionSubId)
    {
        foreach (var step in TutorialStepMap.Values)
        {
            // Solved steps are passed over, so a repeated event does not reopen them.
            if (step is { state: TutorialState.UNAVAILABLE, config: { } config }
                && Matches(config.conditionAction, config.conditionActionSubId, actionId, actionSubId))
            {
                step.state = TutorialState.AVAILABLE;
                UpdateTutorialStep();
            }
        }
    }

    /// <summary>Solves the steps that this event makes needless. It never finishes the tutorial.</summary>
    public void CheckStepSolve(GameEvent actionId, string? actionSubId)
    {
        foreach (var step in TutorialStepMap.Values)
        {
            if (step.config is { } config
                && Matches(config.solveAction, config.solveActionSubId, actionId, actionSubId))
            {
                Solve(step);
                UpdateTutorialStep();
            }
        }
    }

    /// <summary>Counts one solve of the current sub-step.</summary>
    public void ActionNextStep()
    {
        // The count goes up only if there is a current sub-step. With a solveAmount of 3, two
        // calls stop here at 1 and 2, and the third goes on.
        if (FindCurrent() is not var (step, config, subStep) || ++_solvedAmount < subStep.solveAmount)
        {
            return;
        }

        GoToSubStep(_subStepId + 1);
        // With two sub-steps, leaving index 1 gives 2, which equals the count, so the step is
        // done; Solve then sets the index back to 0.
        if (_subStepId == config.subSteps.Count)
        {
            Solve(step);
            if (config.tutorialFinish)
            {
                App.Instance.DoFinishTutorial();
            }
        }
    }

    protected override void OnDestroy() => Stage.Services.RemoteConfig.Updated -= SetTutorialConfig;

    /// <summary>
    /// A wanted sub-id of null accepts any sub-id.
    /// </summary>
    private static bool Matches(GameEvent wanted, string? wantedSubId, GameEvent actionId, string? actionSubId) =>
        wanted == actionId && (wantedSubId is null || wantedSubId == actionSubId);

    private void SetTutorialConfig()
    {
        var config = CMConfig.Instance.Global;
        var remote = Stage.Services.RemoteConfig;
        string type = remote.IsReady
            ? remote.GetValue(RemoteTypeKey, config.defaultTutorialType)
            : config.defaultTutorialType;
        // Without tutorials the configuration in use stays; a type that they lack throws.
        if (config.tutorials is { } tutorials)
        {
            _tutorialConfig = tutorials.GetValueOrDefault(type)
                ?? throw new KeyNotFoundException($"The configuration has no tutorial of the type \"{type}\".");
        }
    }

    private void EnsureTutorialStepMap(bool force)
    {
        if (TutorialStepMap.Count > 0 && !force)
        {
            return;
        }

        foreach (var (id, config) in _tutorialConfig)
        {
            // Adds only ids that are missing, so restored progress survives.
            TutorialStepMap.TryAdd(id, new TutorialStepData());
            var step = TutorialStepMap[id];
            step.config = config;
            if (step.state == TutorialState.UNAVAILABLE && config.conditionAction == GameEvent.NONE)
            {
                step.state = TutorialState.AVAILABLE;
            }
        }
    }

    private void Solve(TutorialStepData step)
    {
        // Must run before the state changes, since afterwards a different step would be the first
        // unsolved. Solving a later step ahead of its turn leaves the running step's counters
        // alone.
        if (step == FirstUnsolved().Value)
        {
            GoToSubStep(0);
        }

        step.state = TutorialState.SOLVED;
    }

    private void GoToSubStep(int index)
    {
        _subStepId = index;
        _solvedAmount = 0;
    }

    private KeyValuePair<string, TutorialStepData> FirstUnsolved()
    {
        foreach (var entry in TutorialStepMap)
        {
            if (entry.Value.state != TutorialState.SOLVED)
            {
                return entry;
            }
        }

        // With no unsolved step left, key and value are both null, which callers must allow for.
        return default;
    }

    private Position? FindCurrent()
    {
        var (id, step) = FirstUnsolved();
        // The null check comes first because a null key would make the lookup throw.
        if (step is null || _tutorialConfig.GetValueOrDefault(id) is not { subSteps.Count: > 0 } config)
        {
            return null;
        }

        // A remote value can swap in a shorter version of the running step.
        if (_subStepId >= config.subSteps.Count)
        {
            GoToSubStep(0);
        }

        return new Position(step, config, config.subSteps[_subStepId]);
    }

    private readonly record struct Position(
        TutorialStepData Step, GlobalConfig.TutorialStep Config, GlobalConfig.TutorialSubStep SubStep);
}
