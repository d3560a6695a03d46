/*
 * Checks logging, assertions, running statistics, the frame rate and timed debug shapes. Log tests
 * compare the texts that reach Logged. Drawing tests add a Camera and go through NextPicture,
 * which steps the stage once, so that time passes, before it draws and returns the lines.
 */
namespace Wagonway.Core.Tests;

public sealed class DiagnosticsTests : TestStage
{
    [Fact]
    public void Warnings_errors_and_failed_assertions_are_logged_and_chatter_is_not()
    {
        HVLog.Print("chatter", 1);
        HVLog.Warn("A", null, 3.5);
        HVLog.Error("{0}");
        HVAssert.Assert(true, "holds");
        HVAssert.Assert(false, "broken");
        HVAssert.Assert(false);

        // The null argument leaves an empty text between two separators, hence two spaces after A.
        // A message is not read as a format, so {0} stays as it is.
        Assert.Equal(
            ["Warning: A  3.5", "Error: {0}", "Error: ASSERTION FAILED: broken", "Error: ASSERTION FAILED"],
            Logged.Select(entry => entry.ToString()));
    }

    [Fact]
    public void A_window_of_statistics_holds_one_sample_more_than_its_reset_count()
    {
        var statistics = new HVMinMaxAvg(2);
        Array.ForEach<float>([1, 5, 3], statistics.Add);
        Assert.Equal("[MinMaxAvg: Min=1.0, Max=5.0, Avg=3.0, Last=3.0]", statistics.ToString());

        // A reset count of 2 lets three samples in; the fourth starts a new window, so the figures
        // speak of 4 alone.
        statistics.Add(4);
        Assert.Equal((4, 4, 1), (statistics.Min, statistics.Max, statistics.Count));
    }

    [Fact]
    public void The_frame_rate_counts_each_frame_once_and_starts_afresh_after_thirty()
    {
        for (int i = 0; i < 30; i++)
        {
            Step(frameTime: 0.25f);
            // 1 / 0.25 = 4. The second read in the same frame must not count that frame again, and
            // MinFps stays 0 through the first thirty frames.
            Assert.Equal((4, 4, 0), (HVFps.CalculateFps(), HVFps.CalculateFps(), HVFps.MinFps));
        }

        Step(frameTime: 0.5f);
        // The 31st frame gives 1 / 0.5 = 2, not mixed with the thirty at 4.
        Assert.Equal((2, 2, 2), (HVFps.CalculateFps(), HVFps.MinFps, HVFps.MaxFps));
    }

    [Fact]
    public void Lines_are_drawn_while_their_time_lasts_and_expired_slots_are_reused()
    {
        // Asked for before there is a camera, this line is missing from the pictures below despite
        // its long duration.
        HVDebug.DrawLine(default, Vector3.One, Color.White, 9);
        new Entity().Add<Camera>();
        HVDebug.DrawLine(default, Vector3.One, Color.Red, 0);
        HVDebug.DrawLine(default, Vector3.One, Color.Green, 1);
        Assert.Equal([Color.Green], NextPicture().Select(line => line.Color));

        HVDebug.DrawLine(default, Vector3.One, Color.Blue, 1);
        HVDebug.DrawLine(default, Vector3.One, Color.Cyan, 1);
        // Blue comes before Green because it took the slot of the expired Red line; Cyan found no
        // free slot and went to the end.
        Assert.Equal([Color.Blue, Color.Green, Color.Cyan], NextPicture().Select(line => line.Color));

        Run(1);
        Assert.Empty(NextPicture());
    }

    [Fact]
    public void Shapes_are_drawn_around_their_centre()
    {
        new Entity().Add<Camera>();
        // Half the cube's size is (1, 2, 2), so its corners lie √(1 + 4 + 4) = 3 from the centre.
        // That equals the sphere's radius, and one distance check serves both shapes.
        HVDebug.DrawCube(Vector3.One, new Vector3(2, 4, 4), Color.Red, 1);
        HVDebug.DrawSphere(Vector3.One, 3, Color.Red, 1);

        var lines = NextPicture();
        Assert.Equal(16 + 96, lines.Distinct().Count());
        Assert.All(lines, line => Assert.Equal(3, Vector3.Distance(line.To, Vector3.One), 0.001f));
    }

    private IReadOnlyList<DebugLine> NextPicture()
    {
        Step();
        Stage.Draw();
        return Stage.DebugLines.Lines;
    }
}
