/*
 * Checks how queues and groups of commands run, fail and get cancelled, for the most part through
 * a runner on an entity of its own. A test builds a tree with Queue and Group, starts it and
 * usually lets frames pass with Run or Step before it looks at the states. Children made by Call
 * append their name to the shared _calls, so that string shows which of them ran and in what
 * order. StateOf turns a command's flags into one word that can be compared.
 */
namespace Wagonway.Geometry.Tests;

public sealed class CommandTests : TestStage
{
    private readonly HVCommandRunner _runner;
    private string _calls = "";

    public CommandTests() => _runner = new Entity().Add<HVCommandRunner>();

    [Fact]
    public void A_queue_runs_its_children_in_turn_and_the_runner_rests_afterwards()
    {
        var entity = new Entity();
        var queue = Queue(Call("a"), new HVCommandWaitSeconds(1), Call("b"), new HVCommandEntityLifetime(entity));
        _runner.CancelAssignAndExecute(queue);
        // Added while the queue is already executing, so it is not run: _calls still ends as "ab".
        queue.AddCommand(Call("late"));

        Run(0.9);
        Assert.Equal("a", _calls);
        // Together 1.1 seconds have passed, more than the wait of 1, so b runs and the queue then
        // hangs on the entity's lifetime until DestroyNow.
        Run(0.2);
        Assert.Equal(("ab", "executing"), (_calls, StateOf(_runner)));
        entity.DestroyNow();
        Step();
        Assert.Equal(("ab", "successful", false), (_calls, StateOf(_runner), _runner.Enabled));
    }

    [Fact]
    public void A_failure_ends_a_queue_and_cancels_the_rest_of_a_group()
    {
        var (done, waiting) = (new HVCommandWaitSeconds(0), new HVCommandWaitSeconds(2));
        // The exception has to become an error state and not escape from the runner. The child
        // before it keeps its success, while the one still waiting is cancelled into an error.
        var failing = new HVCommandBlockingCall(() => throw new IOException());

        _runner.CancelAssignAndExecute(Queue(Group(done, failing, waiting), Call("never")));
        Step();

        Assert.Equal(("", "error", "successful", "error"), (_calls, StateOf(_runner), StateOf(done), StateOf(waiting)));
    }

    [Fact]
    public void A_group_that_is_cancelled_while_it_starts_runs_no_further_child()
    {
        // The second child cancels the runner while the group is still starting its children, so
        // the group must notice this before it reaches the third.
        _runner.CancelAssignAndExecute(Group(Call("a"), new HVCommandBlockingCall(_runner.Cancel), Call("never")));

        Assert.Equal(("a", "error"), (_calls, StateOf(_runner)));
    }

    [Fact]
    public void A_group_waits_for_all_its_children_in_scaled_time()
    {
        _runner.CancelAssignAndExecute(
            Group(new HVCommandWaitSeconds(1), new HVCommandWaitConditionCallback(() => Stage.Clock.Time > 2)));

        // At half speed 3.9 seconds give 1.95 of scaled time, short of the 2 in the callback; 4.1
        // seconds give 2.05.
        Stage.Clock.TimeScale = 0.5f;
        Run(3.9);
        Assert.Equal("executing", StateOf(_runner));
        Run(0.2);
        Assert.Equal("successful", StateOf(_runner));
    }

    [Fact]
    public void Empty_composites_stay_idle_and_are_passed_over_by_a_queue()
    {
        Assert.All<IHVCommand>([Queue(), Group()], empty =>
        {
            empty.Execute();
            empty.Cancel();
            Assert.Equal("idle", StateOf(empty));
        });

        _runner.CancelAssignAndExecute(Queue(Group(), Call("a"), Queue()));
        Step(2);
        Assert.Equal(("a", "successful"), (_calls, StateOf(_runner)));
    }

    [Fact]
    public void A_cancelled_queue_stays_failed_even_if_its_last_child_succeeds()
    {
        var outside = Queue(Call("a"), Call("b"));
        outside.Execute();
        outside.Cancel();

        // The queue has to exist before a child can refer to its Cancel, so the children are added
        // afterwards.
        var inside = Queue();
        inside.AddCommand(new HVCommandBlockingCall(inside.Cancel)).AddCommand(Call("never")).Execute();

        Assert.Equal(("error", "error", "ab"), (StateOf(outside), StateOf(inside), _calls));
    }

    [Fact]
    public void A_runner_cancels_its_command_when_it_is_replaced_or_destroyed()
    {
        var entity = new Entity();
        var (first, second) = (Group(new HVCommandEntityLifetime(entity)), new HVCommandWaitSeconds(5));
        _runner.CancelAssignAndExecute(first);
        _runner.CancelAssignAndExecute(second);
        Step();
        // Cancelling the lifetime command also destroys the entity it watches.
        Assert.Equal(("error", false, "executing"), (StateOf(first), entity.IsAlive, StateOf(second)));

        _runner.Entity.DestroyNow();
        Assert.Equal("error", StateOf(second));
    }

    private static HVCommandQueue Queue(params IHVCommand[] children) =>
        children.Aggregate(new HVCommandQueue(), (queue, child) => queue.AddCommand(child));

    private static HVCommandParallel Group(params IHVCommand[] children) =>
        children.Aggregate(new HVCommandParallel(), (group, child) => group.AddCommand(child));

    /// <summary>
    /// More than one flag at once falls through to the tuple's own text, such as "(True, False,
    /// True)", so a failed comparison shows the flags.
    /// </summary>
    private static string StateOf(IHVCommand command) =>
        (command.IsExecuting(), command.IsFinishedSuccessful(), command.IsFinishedError()) switch
        {
            (false, false, false) => "idle",
            (true, false, false) => "executing",
            (false, true, false) => "successful",
            (false, false, true) => "error",
            var flags => flags.ToString(),
        };

    private HVCommandBlockingCall Call(string name) => new(() => _calls += name);
}
