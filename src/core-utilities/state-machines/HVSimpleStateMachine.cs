namespace Wagonway.Core;

/// <summary>A state machine whose states are objects that decide for themselves when to move on.</summary>
public sealed class HVSimpleStateMachine<T>
{
    private readonly T userdata;
    private State? currentState;

    public HVSimpleStateMachine(T userdata, State? initialState)
    {
        this.userdata = userdata;
        TransitionTo(initialState);
    }

    public void Update() => currentState?.Update(this, userdata);

    private void TransitionTo(State? state)
    {
        currentState?.Exit(this, userdata);
        currentState = state;
        state?.Enter(this, userdata);
    }

    /// <summary>One state of the machine.</summary>
    public class State
    {
        public virtual void Enter(HVSimpleStateMachine<T> stateMachine, T t)
        {
        }

        public virtual void Update(HVSimpleStateMachine<T> stateMachine, T t)
        {
        }

        public virtual void Exit(HVSimpleStateMachine<T> stateMachine, T t)
        {
        }

        /// <summary>Leaves the machine's current state and enters another, or the same one again.</summary>
        protected static void TransitionTo(HVSimpleStateMachine<T> stateMachine, State? state) =>
            stateMachine.TransitionTo(state);
    }
}
