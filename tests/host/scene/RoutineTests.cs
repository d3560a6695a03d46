/*
 * Runs routines and timed calls on one owner component and records the frames in which they
 * continue. Steps yields the given waits in turn and adds the clock's frame number to _frames
 * after each, so an expected list reads as a timetable. A second of unscaled time is 60 frames.
 */
namespace Wagonway.Host.Tests;

public sealed class RoutineTests : TestStage
{
    private readonly Probe _owner;
    private readonly List<int> _frames = [];

    public RoutineTests() => _owner = new Entity("owner").Add(new Probe("owner", []));

    [Fact]
    public void Each_wait_ends_in_its_own_frame()
    {
        Stage.Clock.TimeScale = 2;
        _owner.StartRoutine(Steps(
            Wait.NextFrame,
            Wait.EndOfFrame,
            Wait.Seconds(1),
            Wait.UnscaledSeconds(1),
            Wait.Until(() => Stage.Clock.FrameNumber >= 100),
            Wait.For(Steps(Wait.NextFrame))));
        Step(200);

        // The first two waits end in frame 1. At double speed a scaled second takes 30 frames, an
        // unscaled one 60, hence 31 and 91. The inner routine notes 101, and the outer one resumes
        // in that same frame.
        Assert.Equal([1, 1, 31, 91, 100, 101, 101], _frames);
    }

    [Fact]
    public void Deactivation_ends_a_routine_and_runs_its_finally_blocks_but_disabling_does_not()
    {
        bool isCleanedUp = false;
        var routine = _owner.StartRoutine(Endless());
        _owner.Enabled = false;
        Step();
        Assert.True(routine.IsRunning);

        _owner.Entity.SetActive(false);
        // No step lies between, so the finally block must run during the deactivation itself, even
        // though the routine is waiting for another one.
        Assert.True(isCleanedUp);
        Assert.False(routine.IsRunning);

        IEnumerator<Wait> Endless()
        {
            try
            {
                yield return Wait.For(Steps(Wait.Until(() => false)));
            }
            finally
            {
                isCleanedUp = true;
            }
        }
    }

    [Fact]
    public void A_failing_routine_is_logged_once_and_releases_those_waiting_for_it()
    {
        var failing = _owner.StartRoutine(Steps(Wait.Until(() => throw new InvalidOperationException())));
        _owner.StartRoutine(Steps(Wait.For(failing)));
        Step(3);

        Assert.Single(Problems);
        // The failing routine notes nothing because its wait never ends normally; the single entry
        // comes from the one waiting for it.
        Assert.Equal([1], _frames);
    }

    [Fact]
    public void Timed_calls_outlast_deactivation_and_end_with_their_component()
    {
        _owner.CallRepeatedly(0.5, 1, () => _frames.Add(Stage.Clock.FrameNumber));
        // Cancelled before it is due, so −1 must not appear.
        _owner.CallAfter(1, () => _frames.Add(-1)).Cancel();
        _owner.Entity.SetActive(false);
        Run(3);
        _owner.DestroyNow();
        Run(3);

        // Half a second is frame 30, then one call every 60 frames. The next would fall in frame
        // 210, after the component is destroyed.
        Assert.Equal([30, 90, 150], _frames);
    }

    [Fact]
    public void A_method_is_called_later_by_its_name_and_an_unknown_name_is_reported()
    {
        List<string> trace = [];
        var probe = new Entity().Add(new Probe("bell", trace));
        probe.CallAfter(1, "OnRing");
        // An unknown name does not throw here; it comes out as a logged problem.
        probe.CallAfter(1, "OnKnock");
        Run(0.9);
        Assert.DoesNotContain("bell ring", trace);

        Run(1);
        Assert.Single(trace, "bell ring");
        Assert.Contains("OnKnock", Assert.Single(Problems).Message);
    }

    [Fact]
    public void The_smoothed_clock_loses_no_time_to_a_hitch()
    {
        double sum = 0;
        for (int frame = 0; frame < 100; frame++)
        {
            // One frame of 2 seconds sits among ordinary ones. Smoothing may spread it over later
            // frames, but the total has to match the clock by the end.
            Step(frameTime: frame == 10 ? 2 : FrameTime);
            sum += Stage.Clock.SmoothFrameTime;
        }

        Assert.Equal(Stage.Clock.Time, sum, precision: 3);
    }

    private IEnumerator<Wait> Steps(params Wait[] waits)
    {
        foreach (var wait in waits)
        {
            // The frame is noted after the wait, so a routine that is stopped or fails while
            // waiting leaves no entry for it.
            yield return wait;
            _frames.Add(Stage.Clock.FrameNumber);
        }
    }
}
