/*
 * Checks which frame rate a pacer chooses and how it sleeps until the next frame is due. Time is a
 * fake clock that the pacer's own sleeps move on, so the tests take no real time and can compare
 * durations exactly. The pacer also calls a pump while it waits, through which a test can slip in
 * input in the middle of a frame.
 */
using System.Globalization;
using Microsoft.Extensions.Time.Testing;

namespace Wagonway.Desktop.Tests;

public sealed class FramePacerTests
{
    private const double DisplayRate = 60;

    private static readonly FrameRates Rates = new()
    {
        InSoftware = 30,
        Untouched = 20,
        UntouchedAfter = TimeSpan.FromSeconds(20),
        Unfocused = 8,
    };

    private readonly FakeTimeProvider _clock = new();
    private readonly List<TimeSpan> _sleeps = [];
    /// <summary>
    /// Tests replace this after the pacer is made; the pacer gets a lambda that reads the field at
    /// each call, so the new action counts at once.
    /// </summary>
    private Action _onPump = () => { };

    // What happens in turn: "touch", "lose focus", "gain focus", or "wait" and a number of seconds.
    public static TheoryData<string, bool, bool, double> Moments => new()
    {
        { "", false, false, DisplayRate },
        { "wait 19", false, false, DisplayRate },
        { "wait 21", false, false, 20 },
        { "wait 21, touch", false, false, DisplayRate },
        { "wait 300", true, false, DisplayRate },
        { "lose focus", false, false, 8 },
        { "lose focus", true, false, DisplayRate },
        { "lose focus, touch", false, false, DisplayRate },
        { "lose focus, touch, wait 21", false, false, 8 },
        { "lose focus, wait 300, gain focus", false, false, DisplayRate },
        { "lose focus, gain focus, wait 21", false, false, 20 },
        { "", false, true, 30 },
        { "wait 300", true, true, DisplayRate },
        { "wait 21", false, true, 20 },
        { "lose focus", false, true, 8 },
    };

    /// <summary>
    /// In the row "lose focus, touch, wait 21", the touch lifts the rate of 8, but 21 seconds
    /// exceed the 20 of UntouchedAfter, so 8 is expected again and not the 20 of a focused window.
    /// </summary>
    [Theory]
    [MemberData(nameof(Moments))]
    public void The_rate_follows_focus_input_and_the_time_untouched(
        string happened, bool isDragging, bool inSoftware, double expected)
    {
        var pacer = Pacer(inSoftware);
        // An empty string yields no steps, which tests the pacer as it was made.
        foreach (string step in happened.Split(", ", StringSplitOptions.RemoveEmptyEntries))
        {
            Act(pacer, step.Split(' '));
        }

        Assert.Equal(expected, pacer.Rate(isDragging));
    }

    [Fact]
    public void A_frame_is_slept_away_at_the_chosen_rate()
    {
        var pacer = Pacer();

        pacer.Wait(8);
        pacer.Wait(8);

        // Two frames at 8 a second take 0.25 seconds, but in sleeps of at most a sixtieth, so that
        // input is noticed soon even at a slow rate.
        Assert.Equal(TimeSpan.FromSeconds(2 / 8.0), _clock.GetUtcNow() - _clock.Start);
        Assert.All(_sleeps, sleep => Assert.True(sleep <= TimeSpan.FromSeconds(1 / 60.0)));
    }

    [Fact]
    public void Input_during_a_slow_frame_ends_its_sleep_and_the_next_frame_is_paced_from_then()
    {
        var pacer = Pacer();
        pacer.LoseFocus();
        int pumps = 0;
        _onPump = () =>
        {
            // Unfocused, the frame would last an eighth of a second. The touch comes with the
            // second pump, so the wait ends after two sleeps of a sixtieth.
            if (++pumps == 2)
            {
                pacer.Touch();
            }
        };

        pacer.Wait(pacer.Rate(isDragging: false));
        var woken = _clock.GetUtcNow() - _clock.Start;
        _onPump = () => { };
        pacer.Wait(pacer.Rate(isDragging: false));

        Assert.Equal(2 * TimeSpan.FromSeconds(1 / 60.0), woken);
        Assert.Equal(woken + TimeSpan.FromSeconds(1 / DisplayRate), _clock.GetUtcNow() - _clock.Start);
    }

    [Fact]
    public void A_late_frame_is_followed_at_once_and_not_made_up_for_later()
    {
        var pacer = Pacer();
        _clock.Advance(TimeSpan.FromSeconds(1));

        pacer.Wait(DisplayRate);
        // Measured from the end of the late frame: the next one must take its full sixtieth, not
        // less to catch up on the lost second.
        var after = _clock.GetUtcNow();
        pacer.Wait(DisplayRate);

        Assert.Equal(TimeSpan.FromSeconds(1 / DisplayRate), _clock.GetUtcNow() - after);
    }

    private void Act(FramePacer pacer, string[] step)
    {
        switch (step)
        {
            case ["touch"]:
                pacer.Touch();
                break;
            case ["lose", "focus"]:
                pacer.LoseFocus();
                break;
            case ["gain", "focus"]:
                pacer.GainFocus();
                break;
            case ["wait", var seconds]:
                _clock.Advance(TimeSpan.FromSeconds(int.Parse(seconds, CultureInfo.InvariantCulture)));
                break;
            default:
                throw new ArgumentException($"No such step: {string.Join(' ', step)}");
        }
    }

    private FramePacer Pacer(bool inSoftware = false) => new(
        Rates,
        DisplayRate,
        inSoftware,
        _clock,
        sleep =>
        {
            // Moving the clock here is what lets a wait come to its end, as nothing else does so
            // during one.
            _sleeps.Add(sleep);
            _clock.Advance(sleep);
        },
        () => _onPump());
}
