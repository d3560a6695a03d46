/*
 * Tests random helpers by drawing often enough that a missing or an extra outcome shows up in the
 * distinct results. Outcomes collects and sorts those results, while Failure returns the message
 * of the expected exception, so that failures of one type can be told apart.
 */
using static Wagonway.Geometry.HVRandomHelper;

namespace Wagonway.Geometry.Tests;

public sealed class RandomHelperTests
{
    /// <summary>
    /// With at most ten equally likely outcomes per check, missing one in 4000 draws is practically
    /// impossible.
    /// </summary>
    private const int Draws = 4000;

    [Fact]
    public void Every_outcome_occurs_and_no_other()
    {
        // Whole-number bounds are both inclusive, and reversed bounds yield the first one.
        Assert.Equal([-1, 0, 1], Outcomes(() => Next(-1, 1)));
        Assert.Equal([5], Outcomes(() => Next(5, 2)));
        Assert.Equal([2, 3], Outcomes(() => (int)Next(2f, 3.9f)));
        Assert.Equal("0123456789", string.Concat(HVRandomHelper.String(Draws).Distinct().Order()));
        Assert.Equal([1, 2, 3], Outcomes(() => PickRandom([1, 2, 3])));
        Assert.Equal(['a', 'b'], Outcomes(() => PickRandom("ab")));
        // With no weight at all, the fallback still reaches both items, where PickWeightedRandom
        // throws.
        Dictionary<int, int> weightless = new() { [1] = 0, [2] = 0 };
        Assert.Equal([1, 2], Outcomes(() => PickWeightedRandomWithFallback(weightless)));
        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], Outcomes(() =>
        {
            char[] letters = ['a', 'b', 'c'];
            Shuffle(letters);
            return new string(letters);
        }));
    }

    [Fact]
    public void Weights_set_the_odds_and_a_repeated_item_counts_once()
    {
        // Counted once, 1 and 3 share a total weight of 4, so 3 comes up in 3/4 of the picks;
        // counting each 1 separately would make it 3/6.
        int[] picks = [.. Enumerable.Range(0, Draws).Select(_ => PickWeightedRandom([0, 1, 1, 1, 3], item => item))];

        Assert.DoesNotContain(0, picks);
        Assert.InRange(picks.Count(pick => pick == 3), Draws * 0.7, Draws * 0.8);
    }

    [Fact]
    public void Picks_from_nothing_fail_with_their_reason()
    {
        bool isWalked = false;
        // Yields its item on the first walk and nothing on any later one, so a sequence that
        // seemed filled turns out empty.
        var vanishing = Enumerable.Range(0, 1).Where(_ => !isWalked && (isWalked = true));

        Assert.Equal("pick random is broken", Failure(() => PickRandom(vanishing)));
        Assert.Equal("you cant pick from an empty list", Failure(() => PickRandom(new List<int>())));
        Assert.Equal("this will not happen", Failure(() => PickWeightedRandom([1, 2], _ => 0)));
    }

    private static string Failure(Action pick) => Assert.Throws<InvalidOperationException>(pick).Message;

    private static T[] Outcomes<T>(Func<T> draw) =>
        [.. Enumerable.Range(0, Draws).Select(_ => draw()).Distinct().Order()];
}
