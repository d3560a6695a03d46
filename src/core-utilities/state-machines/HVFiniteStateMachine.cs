namespace Wagonway.Core;

/// <summary>A table-driven state machine that handles its triggers one at a time, in the order raised.</summary>
public partial class HVFiniteStateMachine<TState, TTrigger>
    where TState : struct, Enum
    where TTrigger : struct, Enum
{
    public static readonly Action NOP = () => { };
    public static readonly Func<bool> ALWAYS = () => true;

    // These lists are walked by index, so that a guard or an action that adds to one breaks nothing.
    private readonly HVList<Transition> transitions = [];
    private readonly HVList<StateAction> stateEnterActions = [];
    private readonly HVList<StateAction> stateLeaveActions = [];
    private readonly Queue<TTrigger> queuedTriggers = new();
    private bool isNotifyTriggerRunning;

    public bool Initialised { get; private set; }

    public TState State { get; private set; }

    /// <summary>Triggers whose transitions are left out of the log.</summary>
    public List<TTrigger>? DontLogTrigger { get; set; }

    /// <summary>Every state, in ascending order of value.</summary>
    public TState[] AnyState => [.. Enum.GetValues<TState>().Order()];

    /// <summary>Adds a transition. Of those that match a trigger, the earliest whose guard passes is taken.</summary>
    public void AddTransition(TState fromState, TTrigger trigger, Func<bool>? guard, Action? effect, TState toState)
    {
        AssertNotStarted();
        transitions.Add(new Transition(fromState, trigger, guard, effect, toState));
    }

    public void AddTransitions(TState[] fromStates, TTrigger trigger, Func<bool>? guard, Action? effect, TState toState)
    {
        foreach (var fromState in fromStates)
        {
            AddTransition(fromState, trigger, guard, effect, toState);
        }
    }

    public void AddStateEnterAction(TState state, Action enterAction)
    {
        AssertNotStarted();
        stateEnterActions.Add(new StateAction(state, enterAction));
    }

    public void AddStateLeaveAction(TState state, Action leaveAction)
    {
        AssertNotStarted();
        stateLeaveActions.Add(new StateAction(state, leaveAction));
    }

    public void Start(TState startState)
    {
        AssertNotStarted();
        Initialised = true;
        State = startState;
        CallStateActionsFromList(startState, stateEnterActions);
    }

    /// <summary>Sets the state without running any action.</summary>
    public void ForceState(TState state) => State = state;

    /// <summary>Handles a trigger now, or after the ones before it when it is raised during a transition.</summary>
    public void NotifyTrigger(TTrigger trigger)
    {
        queuedTriggers.Enqueue(trigger);
        if (isNotifyTriggerRunning)
        {
            return;
        }

        isNotifyTriggerRunning = true;
        try
        {
            while (queuedTriggers.TryDequeue(out var next))
            {
                NotifyTriggerRaw(next);
            }
        }
        finally
        {
            // Triggers that a failing guard left waiting would otherwise fire at some unrelated later moment.
            queuedTriggers.Clear();
            isNotifyTriggerRunning = false;
        }
    }

    private static void Assert(bool assertion, string message)
    {
        if (!assertion)
        {
            Log.Error(message);
        }
    }

    private static void CallStateActionsFromList(TState state, HVList<StateAction> list)
    {
        foreach (var entry in list)
        {
            if (entry.State.Equals(state))
            {
                RunGuarded(entry.Action);
            }
        }
    }

    private static void RunGuarded(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Console.WriteLine(exception);
        }
    }

    private void AssertNotStarted() => Assert(!Initialised, "already started");

    private void NotifyTriggerRaw(TTrigger trigger)
    {
        Assert(Initialised, "you need to start the statemachine first");
        if (transitions.FirstOrDefault(candidate => candidate.Accepts(State, trigger)) is not { } transition)
        {
            return;
        }

        if (DontLogTrigger?.Contains(trigger) != true)
        {
            Log.Info($"{trigger} @ {GetType().Name}: {transition.FromState} -> {transition.ToState}");
        }

        RunGuarded(transition.Effect ?? NOP);
        SwitchState(transition.ToState);
    }

    private void SwitchState(TState nextState)
    {
        if (nextState.Equals(State))
        {
            return;
        }

        CallStateActionsFromList(State, stateLeaveActions);
        State = nextState;
        CallStateActionsFromList(nextState, stateEnterActions);
    }

    private sealed record StateAction(TState State, Action Action);

    private sealed record Transition(
        TState FromState, TTrigger Trigger, Func<bool>? Guard, Action? Effect, TState ToState)
    {
        public bool Accepts(TState state, TTrigger trigger) =>
            FromState.Equals(state) && Trigger.Equals(trigger) && (Guard ?? ALWAYS)();
    }
}
