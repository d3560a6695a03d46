/*
 * Checks how a frame driver turns wall-clock time into frames and into focus and pause callbacks.
 * Each test moves the wall clock by hand and then calls the driver. A listener component on the
 * same stage writes what it hears into one list, so a single comparison covers both what was
 * reported and in which order.
 */
namespace Wagonway.Desktop.Tests;

public sealed class FrameDriverTests : TestStage
{
    private readonly Listener _listener;
    private readonly FrameDriver _driver;

    public FrameDriverTests()
    {
        _listener = new Entity().Add(new Listener());
        _driver = new FrameDriver(Stage);
        // Drops what was heard while the listener and the driver were set up, so that an expected
        // list holds just what its test causes.
        _listener.Heard.Clear();
    }

    [Fact]
    public void A_slow_frame_loses_no_time()
    {
        WallClock.Advance(TimeSpan.FromSeconds(3));
        _driver.Advance();

        Assert.Equal(["frame 3"], _listener.Heard);
    }

    [Fact]
    public void Sleep_is_a_regain_without_a_loss_and_its_gap_is_not_played()
    {
        WallClock.Advance(TimeSpan.FromHours(8));
        _driver.Advance();

        Assert.Equal(["focus", "frame 0"], _listener.Heard);
    }

    [Fact]
    public void Closing_straight_after_sleep_still_reports_the_time_away_first()
    {
        WallClock.Advance(TimeSpan.FromHours(8));
        _driver.Leave();

        Assert.Equal(["focus", "no focus", "pause", "frame 0"], _listener.Heard);
    }

    [Fact]
    public void Leaving_and_returning_are_reported_once_and_nothing_runs_between_them()
    {
        _driver.Leave();
        WallClock.Advance(TimeSpan.FromHours(1));
        // Neither this second call nor the frame asked for while away adds to the list.
        _driver.Leave();
        _driver.Advance();
        Assert.True(Stage.Audio.IsSuspended);

        _driver.Return();
        _driver.Return();
        _driver.Advance();

        Assert.Equal(["no focus", "pause", "frame 0", "resume", "focus", "frame 0"], _listener.Heard);
        Assert.False(Stage.Audio.IsSuspended);
    }

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Rounded to whole seconds, so "frame 0" stands for a very short frame too.
        /// </summary>
        protected override void OnFrame() => Heard.Add($"frame {Stage.Clock.FrameTime:0}");

        protected override void OnFocusChanged(bool hasFocus) => Heard.Add(hasFocus ? "focus" : "no focus");

        protected override void OnPauseChanged(bool isPaused) => Heard.Add(isPaused ? "pause" : "resume");
    }
}
