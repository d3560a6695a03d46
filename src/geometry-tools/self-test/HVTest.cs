using System.Globalization;

namespace Wagonway.Geometry;

/// <summary>Exercises the queue and the job scheduler in a running scene, and logs what they do.</summary>
public sealed partial class HVTest : Component
{
    private const int QueueLength = 20;

    public void TestJobManager() => HVJobManager.Run(new TestJob());

    protected override void OnStart() => TestBetterQueue();

    private static void TestBetterQueue()
    {
        var queue = new HVQueue<int>();
        for (int i = 0; i < QueueLength; i++)
        {
            queue.Enqueue(i);
        }

        Write(queue.Count, queue.Peek(), queue.Count, queue.Peek(), queue.Count, queue.Dequeue(), queue.Count);

        // One in and two out, so that the ring wraps around while it drains.
        Log.Info("LOOP");
        for (int next = QueueLength; queue.Count > 0; next++)
        {
            queue.Enqueue(next);
            Write(queue.Dequeue(), queue.Dequeue());
        }

        Log.Info("DONE");
        try
        {
            queue.Dequeue();
        }
        catch (InvalidOperationException)
        {
            // An empty queue is meant to refuse.
        }
    }

    private static void Write(params ReadOnlySpan<int> numbers)
    {
        foreach (int number in numbers)
        {
            Log.Info(number.ToString(CultureInfo.InvariantCulture));
        }
    }
}
