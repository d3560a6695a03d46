namespace Wagonway.Core;

/// <summary>Runs actions from any thread on the stage's thread, in the order handed in, once a frame.</summary>
public sealed class HVStageThread : HVStageSingletonPersistent<HVStageThread>
{
    private readonly Lock syncRoot = new();
    private readonly Queue<Action?> calls = new();

    /// <summary>Makes the instance. Call it on the stage's thread before another calls <see cref="Run"/>.</summary>
    public static void Init()
    {
        if (!Instance.Exists())
        {
            Log.Error("no main stage thread object found");
        }
    }

    /// <summary>Queues an action. One that is queued by a running action still runs in the same frame.</summary>
    public static void Run(Action? call)
    {
        var instance = Instance;
        lock (instance.syncRoot)
        {
            instance.calls.Enqueue(call);
        }
    }

    protected override void OnFrame()
    {
        lock (syncRoot)
        {
            while (calls.TryDequeue(out var call))
            {
                try
                {
                    call?.Invoke();
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, this);
                }
            }
        }
    }
}
