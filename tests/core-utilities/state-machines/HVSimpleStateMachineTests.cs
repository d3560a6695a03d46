/*
 * Checks that HVSimpleStateMachine treats a transition from a state to itself like any other.
 */
using Machine = Wagonway.Core.HVSimpleStateMachine<System.Collections.Generic.List<string>>;

namespace Wagonway.Core.Tests;

public sealed class HVSimpleStateMachineTests
{
    [Fact]
    public void A_state_that_moves_to_itself_is_left_and_entered_again()
    {
        List<string> trace = [];
        // The constructor enters the state, which gives the first entry; the single Update then
        // adds an exit and an enter.
        new Machine(trace, new Restless()).Update();
        Assert.Equal(["enter", "exit", "enter"], trace);
    }

    private sealed class Restless : Machine.State
    {
        public override void Enter(Machine stateMachine, List<string> t) => t.Add("enter");

        public override void Update(Machine stateMachine, List<string> t) => TransitionTo(stateMachine, this);

        public override void Exit(Machine stateMachine, List<string> t) => t.Add("exit");
    }
}
