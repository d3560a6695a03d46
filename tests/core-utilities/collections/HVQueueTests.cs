/*
 * Checks HVQueue against the standard queue by applying random operations to both and comparing
 * the walk and the indexer after each one; index 0 is the oldest item. A second test adds items
 * while a walk is running.
 */
using CsCheck;

namespace Wagonway.Core.Tests;

public sealed class HVQueueTests
{
    [Fact]
    public void It_agrees_with_the_standard_queue_under_random_operations() =>
        Gen.Select(Gen.Int[0, 99], Gen.Int).Array[0, 400].Sample(operations =>
        {
            var actual = new HVQueue<int>();
            var model = new Queue<int>();
            foreach (var (kind, value) in operations)
            {
                Apply(actual, model, kind, value);
                Assert.Equal(model, actual);
                Assert.Equal(model, Enumerable.Range(0, actual.Count).Select(i => actual[i]));
            }
        });

    [Fact]
    public void A_walk_keeps_its_place_when_an_addition_repacks_the_ring()
    {
        var queue = new HVQueue<int>();
        Enumerable.Range(0, 8).ToList().ForEach(queue.Enqueue);
        // Taking out 0 and 1 moves the front of the ring off its first slot, so a repacking shifts
        // the items under the walk.
        queue.Dequeue();
        queue.Dequeue();

        List<int> seen = [];
        foreach (int item in queue)
        {
            seen.Add(item);
            // Items 2 to 5 add 8 to 11, so the walk must see 2 to 11 in order.
            if (item < 6)
            {
                queue.Enqueue(item + 6);
            }
        }

        Assert.Equal(Enumerable.Range(2, 10), seen);
    }

    private static void Apply(HVQueue<int> actual, Queue<int> model, int kind, int value)
    {
        switch (kind)
        {
            case < 60:
                actual.Enqueue(value);
                model.Enqueue(value);
                break;
            // An empty queue must refuse both reading and removal.
            case < 99 when model.Count == 0:
                Assert.Throws<InvalidOperationException>(() => actual.Dequeue());
                Assert.Throws<InvalidOperationException>(() => actual.Peek());
                Assert.Throws<InvalidOperationException>(() => actual.Last());
                break;
            case < 99:
                // Both ends are compared before the removal, which changes the front and, with a
                // single item, leaves no end to read.
                Assert.Equal((model.Peek(), model.Last()), (actual.Peek(), actual.Last()));
                Assert.Equal(model.Dequeue(), actual.Dequeue());
                break;
            default:
                actual.Clear();
                model.Clear();
                break;
        }
    }
}
