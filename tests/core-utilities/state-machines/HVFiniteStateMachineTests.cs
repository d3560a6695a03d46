/*
 * Checks the order in which HVFiniteStateMachine runs guards, effects, leave and enter actions,
 * and how it deals with exceptions, nested triggers and calls out of order. Note writes a word and
 * the current state to _trace, so an entry shows both when an action ran and whether the state had
 * changed by then. Raise lets an action send a trigger from inside the machine.
 */
namespace Wagonway.Core.Tests;

public sealed class HVFiniteStateMachineTests : TestStage
{
    private readonly HVFiniteStateMachine<Place, Signal> _machine = new();
    private readonly List<string> _trace = [];

    private enum Place
    {
        A,
        B,
    }

    private enum Signal
    {
        Go,
        Back,
    }

    [Fact]
    public void The_first_passing_transition_completes_before_a_trigger_it_raises()
    {
        _machine.AddTransition(Place.A, Signal.Go, () => false, Note("barred"), Place.A);
        // Back is raised before the effect is noted, yet "back B" comes last in the trace: the
        // trigger waits until the move to B is complete.
        _machine.AddTransition(Place.A, Signal.Go, null, Raise(Signal.Back) + Note("effect"), Place.B);
        _machine.AddTransition(Place.A, Signal.Go, null, Note("shadowed"), Place.A);
        // This applies in any state. Taken in B, it leads from B to B and runs its effect, but the
        // enter action of B does not run again.
        _machine.AddTransitions(_machine.AnyState, Signal.Back, null, Note("back"), Place.B);
        _machine.AddStateLeaveAction(Place.A, Note("leave"));
        _machine.AddStateEnterAction(Place.B, Note("enter"));
        _machine.DontLogTrigger = [Signal.Back];
        _machine.Start(Place.A);

        _machine.NotifyTrigger(Signal.Go);
        // B has no transition for Go, so this adds neither a trace nor a log entry.
        _machine.NotifyTrigger(Signal.Go);
        Assert.Equal(["effect A", "leave A", "enter B", "back B"], _trace);
        Assert.Matches("^Go @ .+: A -> B$", Assert.Single(Logged).Message);
    }

    [Fact]
    public void Failing_effects_and_actions_do_not_stop_a_transition()
    {
        _machine.AddTransition(Place.A, Signal.Go, null, () => throw new IOException(), Place.B);
        _machine.AddStateEnterAction(Place.B, () => throw new IOException());
        _machine.AddStateEnterAction(Place.B, Note("enter"));
        _machine.Start(Place.A);

        _machine.NotifyTrigger(Signal.Go);
        Assert.Equal(["enter B"], _trace);
    }

    [Fact]
    public void A_failing_guard_reaches_the_caller_and_leaves_the_machine_usable()
    {
        _machine.AddTransition(Place.A, Signal.Back, () => throw new IOException(), null, Place.B);
        _machine.AddTransition(Place.A, Signal.Go, null, null, Place.B);
        _machine.Start(Place.A);

        // Unlike effects and actions, a guard that throws is not swallowed. The state stays A, and
        // the next trigger must not be held back as if one were still being handled.
        Assert.Throws<IOException>(Raise(Signal.Back));
        Assert.Equal(Place.A, _machine.State);
        _machine.NotifyTrigger(Signal.Go);
        Assert.Equal(Place.B, _machine.State);
    }

    [Fact]
    public void A_trigger_raised_while_starting_is_handled_at_once_and_forcing_runs_nothing()
    {
        _machine.AddTransition(Place.A, Signal.Go, null, null, Place.B);
        // This moves the machine to B in the middle of the enter actions of A, so the remaining
        // action notes "later B".
        _machine.AddStateEnterAction(Place.A, Raise(Signal.Go));
        _machine.AddStateEnterAction(Place.A, Note("later"));
        _machine.Start(Place.A);
        // Going back to A by force runs no enter action; otherwise the trace would have a second
        // entry.
        _machine.ForceState(Place.A);

        Assert.Equal(["later B"], _trace);
        Assert.Equal(Place.A, _machine.State);
    }

    [Fact]
    public void Use_out_of_order_is_logged_but_carried_out()
    {
        _machine.NotifyTrigger(Signal.Go);
        _machine.Start(Place.A);
        // Adding a transition after the start is reported, but the graph below contains it.
        _machine.AddTransition(Place.A, Signal.Go, null, null, Place.B);

        Assert.Equal(
            ["you need to start the statemachine first", "already started"], Problems.Select(entry => entry.Message));
        Assert.Equal("digraph g {\n  A\n  B\n  A -> B [label = \"Go () / \"]\n}\n", _machine.ToGraphViz());
    }

    /// <summary>
    /// The state is read when the action runs, not when it is registered.
    /// </summary>
    private Action Note(string what) => () => _trace.Add($"{what} {_machine.State}");

    private Action Raise(Signal signal) => () => _machine.NotifyTrigger(signal);
}
