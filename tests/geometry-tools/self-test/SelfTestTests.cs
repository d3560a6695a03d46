/*
 * Runs the self-test component on the test stage and reads what it did from the log. The
 * constructor adds the component; the tests then advance time with Step or Run and compare the
 * logged messages in order.
 */
namespace Wagonway.Geometry.Tests;

public sealed class SelfTestTests : TestStage
{
    private const string Running = "job state RUNNING";

    private readonly HVTest _test;

    public SelfTestTests() => _test = new Entity().Add<HVTest>();

    /// <summary>
    /// Filters the log anew on each read, so the same property serves before and after time
    /// advances.
    /// </summary>
    private IEnumerable<string> JobLines => Logged.Select(entry => entry.Message).Where(line => line.StartsWith("job"));

    [Fact]
    public void Starting_logs_the_run_through_the_queue()
    {
        Step();

        Assert.Equal(
            $"20 0 20 0 20 0 19 LOOP {string.Join(' ', Enumerable.Range(1, 38))} DONE",
            string.Join(' ', Logged.Select(entry => entry.Message)));
    }

    [Fact]
    public void The_job_logs_eleven_times_and_finishes_three_seconds_after_its_last_wait()
    {
        _test.TestJobManager();
        string[] opening = ["job started", "job run started", .. Enumerable.Repeat(Running, 11)];

        Run(14);
        // Checked before the last stretch of time, so that a job finishing too early is noticed.
        Assert.Equal(opening, JobLines);
        Run(1);
        Assert.Equal([.. opening, "job run finished", "job finished"], JobLines);
    }

    [Fact]
    public void A_paused_job_is_silent_and_a_stopped_one_ends_within_a_few_frames()
    {
        _test.TestJobManager();
        Step();
        // The single running line dates from before the pause. After the stop the job still logs
        // both finishing lines, for which it gets four steps.
        HVJobManager.PauseAll();
        Run(5);
        HVJobManager.ContinueAll();
        HVJobManager.StopAll();
        Step(4);

        Assert.Equal(["job started", "job run started", Running, "job run finished", "job finished"], JobLines);
    }
}
