/*
 * Checks how HVJobManager schedules jobs: limits per group, pausing, waiting, stopping and
 * failing. Start hands the manager a Probe whose hooks write "name.hook" into the shared _heard.
 * NextFrame steps one frame, then returns and clears that record, so an expected string shows
 * which hooks ran since the last call and in what order. Work is given as an enumerator, such as
 * one from Frames, which the manager advances frame by frame.
 */
using System.Collections;

namespace Wagonway.Geometry.Tests;

public sealed class JobManagerTests : TestStage
{
    private readonly List<string> _heard = [];

    [Fact]
    public void A_limited_group_takes_turns_and_a_paused_job_keeps_its_slot()
    {
        HVJobManager.SetLimit("slow", 1);
        var first = Start("a", _ => Frames(1), "slow");
        Start("x", _ => Frames(9));
        Start("b", _ => Frames(9), "slow");
        Start("c", _ => Frames(9), "slow");
        Assert.Equal(["slow", "default"], HVJobManager.EnumGroups());
        Assert.Equal("a.start x.start", NextFrame());

        // The paused job still occupies the group's one slot, so b must not start in its place.
        HVJobManager.PauseGroup("slow");
        Assert.Equal("a.pause", NextFrame());
        HVJobManager.ContinueAll();
        // When a finishes, its slot is free within the same pass, and b starts in that very frame.
        Assert.Equal("a.continue a.finish b.start", NextFrame());
        Assert.Equal(HVJobManager.JobState.FINISHED, first.State);
        Assert.Equal((3, 2), (HVJobManager.CountAll(), HVJobManager.CountGroup("slow")));

        // A negative limit is stored as 0, and 0 means no limit: c starts although b is still
        // running.
        HVJobManager.SetLimit("slow", -5);
        Assert.Equal(("c.start", 0), (NextFrame(), HVJobManager.GetLimit("slow")));
    }

    [Fact]
    public void Entering_and_leaving_a_nested_routine_cost_a_frame_each()
    {
        // Frame 1 starts the job and receives the inner routine, frame 2 finds the inner one
        // finished, and frame 3 ends the outer one.
        Start("a", job => Nest(job.WaitForCondition(null)));

        Assert.Equal(["a.start", "", "a.finish"], [NextFrame(), NextFrame(), NextFrame()]);
    }

    [Fact]
    public void Only_real_time_waits_end_while_time_stands_still_and_stopping_ends_the_others()
    {
        Stage.Clock.TimeScale = 0;
        Start("real", job => job.WaitForSecondsRealtime(1));
        Start("scaled", job => job.WaitForSeconds(1));
        Start("deaf", _ => Frames(1000));
        var paused = Start("paused", _ => Frames(1000));
        Run(0.9);
        // Drops the start hooks, so that the last comparison holds just what happens from here on.
        _heard.Clear();
        Run(0.2);
        paused.Pause();
        HVJobManager.StopAll();

        // The scaled wait gives way to the stop and the paused job is finished. The job named deaf
        // has a routine that never looks for a stop, so no finish is expected from it here.
        Assert.Equal("real.finish paused.pause scaled.finish paused.finish", NextFrame());
    }

    /// <summary>
    /// Case "start" throws before the routine is reached. "run" names no hook, so there the
    /// condition in the routine throws. In the last case OnException and OnFinish throw as well,
    /// which gives the two logged problems, and b still gets the slot.
    /// </summary>
    [Theory]
    [InlineData("start", "a.start a.exception a.finish b.start", 0)]
    [InlineData("run", "a.start a.exception a.finish b.start", 0)]
    [InlineData("run exception finish", "a.start a.exception a.finish b.start", 2)]
    public void A_job_that_throws_is_finished_and_frees_its_slot(string throwsIn, string expected, int logged)
    {
        HVJobManager.SetLimit("default", 1);
        // ThrowsIn can be set after the job is handed over because no hook runs before the next
        // frame.
        Start("a", job => job.WaitForCondition(() => throw new IOException())).ThrowsIn = throwsIn;
        Start("b", _ => Frames(1));

        Assert.Equal((expected, 1, logged), (NextFrame(), HVJobManager.CountAll(), Problems.Count));
    }

    [Fact]
    public void A_job_added_during_a_pass_starts_in_the_next_and_none_runs_twice()
    {
        var parent = Start("parent", _ =>
        {
            Start("child", _ => Frames(1));
            return Frames(0);
        });

        Assert.Equal(["parent.start parent.finish", "child.start"], [NextFrame(), NextFrame()]);
        // A job object serves for one run; handing it over again is refused.
        Assert.Throws<InvalidOperationException>(() => HVJobManager.Run(parent));
    }

    [Fact]
    public void The_manager_outlives_the_scene_and_is_made_afresh_after_its_destruction()
    {
        Start("a", _ => Frames(100));
        Step();
        Stage.UnloadScene();
        Step();
        Assert.Equal(1, HVJobManager.CountAll());

        HVJobManager.Instance.Entity.DestroyNow();

        Assert.Equal(0, HVJobManager.CountAll());
        // One start and one finish show that unloading the scene did not replace the manager.
        Assert.Equal(["scheduler started", "scheduler finished"], Logged.Select(entry => entry.Message));
    }

    /// <summary>
    /// MoveNext succeeds count times and fails on the next call, so Frames(1) starts in one frame
    /// and finishes in the following one.
    /// </summary>
    private static IEnumerator Frames(int count) => Enumerable.Range(0, count).GetEnumerator();

    private static IEnumerator Nest(IEnumerator inner) => new[] { inner }.GetEnumerator();

    private Probe Start(string name, Func<Probe, IEnumerator> routine, string group = "default")
    {
        var job = new Probe(hook => _heard.Add($"{name}.{hook}"), routine);
        HVJobManager.Run(job, group);
        return job;
    }

    private string NextFrame()
    {
        Step();
        string heard = string.Join(' ', _heard);
        _heard.Clear();
        return heard;
    }

    private sealed class Probe(Action<string> tell, Func<Probe, IEnumerator> routine) : HVJobManager.Job
    {
        public string ThrowsIn { get; set; } = "";

        protected override void OnStart() => Hear("start");

        protected override void OnFinish() => Hear("finish");

        protected override void OnPause() => Hear("pause");

        protected override void OnContinue() => Hear("continue");

        protected override void OnException(Exception e) => Hear("exception");

        protected override IEnumerator Run() => routine(this);

        private void Hear(string hook)
        {
            // Recorded before the throw, so a hook that fails still appears in the expected order.
            tell(hook);
            if (ThrowsIn.Contains(hook))
            {
                throw new IOException(hook);
            }
        }
    }
}
