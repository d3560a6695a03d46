/*
 * Checks HVList by running random operations on it and on a standard list side by side, with the
 * contents compared after each one. Apply makes the same change to both, and RemoveIfInside gives
 * the model HVList's rule that a removal reaching outside the list does nothing. Fixed examples
 * then cover growth of the storage, slots left filled after a removal, walks that allow additions,
 * and the text forms of sequences and tuples.
 */
using CsCheck;

namespace Wagonway.Core.Tests;

public sealed class HVListTests
{
    /// <summary>
    /// Each operation is a kind, an index and a value. Indices from -2 to 40 and values from -1 to
    /// 6 make positions outside the list, negative counts and duplicates come up often.
    /// </summary>
    [Fact]
    public void It_agrees_with_the_standard_list_under_random_operations() =>
        Gen.Select(Gen.Int[0, 99], Gen.Int[-2, 40], Gen.Int[-1, 6]).Array[0, 400].Sample(operations =>
        {
            HVList<int> actual = [];
            List<int> model = [];
            foreach (var (kind, index, value) in operations)
            {
                Apply(actual, model, kind, index, value);
                Assert.Equal(model, actual.ToArray());
                Assert.Equal(model.Contains(value), actual.Contains(value));
            }

            // Compares through the enumerator, as the loop above only goes through ToArray.
            Assert.Equal(model, actual);
        });

    [Fact]
    public void Storage_is_made_late_doubles_and_is_kept_unwiped_until_released()
    {
        HVList<int> list = [];
        Assert.Throws<InvalidOperationException>(() => list[0]);

        list.AddRange([.. Enumerable.Range(1, 33)]);
        list.RemoveAt(0);
        list.Clear();
        // Storage starts at 32 and doubles, so 33 items need 64 slots. RemoveAt moves 2 to 33 down
        // one place and leaves the old 33 in slot 32. Clear wipes neither, and the indexer is
        // bounded by the storage, not by the count, so both can still be read.
        Assert.Equal((64, 2, 33), (list.buffer!.Length, list[0], list[32]));
        Assert.Throws<IndexOutOfRangeException>(() => list[64]);

        list.Release();
        list.Add(1);
        // Release dropped the 64 slots, so the next Add starts again from 32.
        Assert.Equal(32, list.buffer.Length);
    }

    [Fact]
    public void A_walk_reaches_what_is_added_on_the_way_even_across_a_growth()
    {
        HVList<int> list = [0];
        List<int> seen = [];
        foreach (int item in list)
        {
            seen.Add(item);
            // Each item adds its successor up to 39; the 33rd outgrows the first 32 slots while
            // the walk is under way.
            list.AddRange(item < 39 ? [item + 1] : []);
        }

        Assert.Equal(Enumerable.Range(0, 40), seen);
        Assert.Throws<NotSupportedException>(() => list.GetEnumerator().Reset());
    }

    [Fact]
    public void Sequences_and_tuples_have_a_text_form()
    {
        Assert.Equal("NULL", HVListExtension.ContentToString(null));
        Assert.Equal("[]", new HVList<int>().ContentToString());
        Assert.Equal("[1, 2, ]", new HVList<int> { 1, 2 }.ContentToString());
        Assert.Equal("<,5>", new HVTuple<string?, int>(null, 5).ToString());
        Assert.Equal("<1,2.5,c>", new HVTuple<int, double, string>(1, 2.5, "c").ToString());
        Assert.Equal("<1,2,3,4>", new HVTuple<int, int, int, int>(1, 2, 3, 4).ToString());
    }

    private static void Apply(HVList<int> actual, List<int> model, int kind, int index, int value)
    {
        switch (kind)
        {
            case < 30:
                actual.AddRange([value, index]);
                model.AddRange([value, index]);
                break;
            // Of these operations only Insert throws for a bad index. An index equal to Count is
            // valid and appends.
            case < 60 when index < 0 || index > model.Count:
                Assert.Throws<ArgumentOutOfRangeException>(() => actual.Insert(index, value));
                break;
            case < 60:
                actual.Insert(index, value);
                model.Insert(index, value);
                break;
            case < 75:
                actual.Remove(value);
                model.Remove(value);
                break;
            case < 88:
                actual.RemoveAt(index);
                RemoveIfInside(model, index, 1);
                break;
            case < 99:
                actual.RemoveManyAt(index, value);
                RemoveIfInside(model, index, value);
                break;
            default:
                actual.Clear();
                model.Clear();
                break;
        }
    }

    private static void RemoveIfInside(List<int> model, int index, int count)
    {
        // With 5 items, index 3 and count 2 removes the last two, while count 3 removes nothing,
        // not even the part that lies inside.
        if (index >= 0 && count >= 0 && index + count <= model.Count)
        {
            model.RemoveRange(index, count);
        }
    }
}
