/*
 * Checks the hand-over of actions to the stage thread and the one-time report of HVTimeout.
 */
namespace Wagonway.Core.Tests;

public sealed class TimingTests : TestStage
{
    [Fact]
    public void Actions_from_another_thread_run_in_order_in_the_next_frame()
    {
        List<int> ran = [];
        HVStageThread.Init();
        var worker = new Thread(() =>
        {
            // The inner action is queued only when the outer one runs, so it comes after 1 but
            // still within the same frame.
            HVStageThread.Run(() => HVStageThread.Run(() => ran.Add(2)));
            HVStageThread.Run(() => throw new IOException());
            HVStageThread.Run(null);
            HVStageThread.Run(() => ran.Add(1));
        });
        worker.Start();
        // Joining first makes sure that all actions are queued and that none ran on the worker.
        worker.Join();
        Assert.Empty(ran);

        Step();
        Assert.Equal([1, 2], ran);
        Assert.IsType<IOException>(Assert.Single(Problems).Exception);
    }

    [Fact]
    public void A_timeout_reports_once_unless_cancelled()
    {
        var timeout = new HVTimeout();
        timeout.Start(1);
        Step(frameTime: 0.5f);
        Assert.False(timeout.CheckTimeout());
        Step(frameTime: 0.5f);
        // Two halves reach the limit of 1 exactly, which already counts as expired.
        Assert.Equal((true, false), (timeout.CheckTimeout(), timeout.CheckTimeout()));

        timeout.Start(0);
        timeout.Cancel();
        Assert.False(timeout.IsRunning() || timeout.CheckTimeout());
    }
}
