/*
 * Runs tweens on a test stage and compares the tweened values after a given time. The base class
 * supplies the stage, its clock and the logged problems. The tests share one owner, whose scale
 * and alpha are tweened, and the field that TweenValue writes to.
 */
namespace Wagonway.Host.Tests;

public sealed class TweenTests : TestStage
{
    private readonly CanvasGroup _owner;
    private float _value;

    public TweenTests() => _owner = new Entity().Add<CanvasGroup>();

    /// <summary>
    /// A pass takes one second and covers 10 units. After 1.25 seconds the way back has reached 20
    /// - 2.5 = 17.5. Accumulating passes add up, so 3.5 seconds give 10 + 3 * 10 + 5 = 45.
    /// </summary>
    [Theory]
    [InlineData(1, LoopMode.Restart, 0.25, 12.5f)]
    [InlineData(1, LoopMode.Restart, 3, 20)]
    [InlineData(2, LoopMode.Restart, 1.25, 12.5f)]
    [InlineData(2, LoopMode.BackAndForth, 1.25, 17.5f)]
    [InlineData(2, LoopMode.BackAndForth, 3, 10)]
    [InlineData(Tween.Endless, LoopMode.Accumulate, 3.5, 45)]
    public void Passes_follow_the_loop_mode(int passes, LoopMode mode, double seconds, float expected)
    {
        TweenValue().Looped(passes, mode);
        Run(seconds);
        Assert.Equal(expected, _value, 0.01f);
    }

    [Fact]
    public void A_delayed_pop_in_starts_from_nothing_at_once_overshoots_and_completes_once()
    {
        int completions = 0;
        Tween.Scale(_owner, Vector3.One, 1).From(0).Delayed(1).Eased(Ease.OutBack).OnComplete(() => completions++);
        // The start value applies before any frame runs, so the delay doesn't show the owner at
        // full size.
        Assert.Equal(Vector3.Zero, _owner.Transform.LocalScale);
        Run(0.9);
        Assert.Equal(Vector3.Zero, _owner.Transform.LocalScale);
        Run(0.7);
        // At 1.6 seconds, one of them delay, the tween is 60% through and past its target.
        Assert.True(_owner.Transform.LocalScale.X > 1.05f);
        Run(2);
        Assert.Equal((Vector3.One, 1, 0), (_owner.Transform.LocalScale, completions, Stage.Tweens.Count));
    }

    [Fact]
    public void A_newer_tween_of_the_same_thing_replaces_the_older()
    {
        var older = Tween.Scale(_owner, new Vector3(5), 9);
        var other = Tween.Fade(_owner, 0, 9);
        // The older tween has not moved yet, so the relative one starts at scale 1 and ends at 1 +
        // 2 = 3. The fade goes on because it changes something else.
        Tween.Scale(_owner, new Vector3(2), 1).Relative();
        Run(2);
        Assert.Equal((false, true, new Vector3(3)), (older.IsRunning, other.IsRunning, _owner.Transform.LocalScale));
    }

    [Fact]
    public void Only_an_unscaled_tween_runs_while_time_stands_still()
    {
        Stage.Clock.TimeScale = 0;
        Tween.Fade(_owner, 0, 1);
        TweenValue().Unscaled();
        Run(2);
        Assert.Equal((1, 20), (_owner.Alpha, _value));
    }

    [Fact]
    public void Hiding_the_owner_finishes_a_tween_and_rests_an_endless_one_and_destroying_it_ends_that_too()
    {
        Tween.Fade(_owner, 0, 9);
        TweenValue().Looped(Tween.Endless);
        Run(0.5);
        _owner.Entity.SetActive(false);
        Run(0.25);
        // The fade jumps to its end value when its owner is hidden. The endless tween has no end,
        // so it stays listed and holds 15, its value after half a second.
        Assert.Equal((0, 1), (_owner.Alpha, Stage.Tweens.Count));
        Assert.Equal(15, _value, 0.01f);

        _owner.Entity.Destroy();
        Step(2);
        Assert.Equal(0, Stage.Tweens.Count);
    }

    [Fact]
    public void A_tween_that_throws_is_logged_once_and_the_others_go_on()
    {
        Tween.Value(_owner, 0, 1, 1, _ => throw new InvalidOperationException());
        TweenValue();
        Run(2);
        // One problem over two seconds of frames means that the throwing tween is dropped after
        // its first failure.
        Assert.Equal((1, 20), (Problems.Count, _value));
    }

    private Tween TweenValue() => Tween.Value(_owner, 10, 20, 1, value => _value = value).Eased(Ease.Linear);
}
