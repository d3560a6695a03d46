namespace Wagonway.Core;

/// <summary>Sits on the camera and draws the queued debug lines until their time is up.</summary>
public sealed class HVDebugHelper : Component, IAfterRenderHandler, IGizmoDrawer
{
    private const string MaterialPath = "DebugLineMat";

    private static HVDebugHelper? instance;

    private readonly HVList<DebugLine> lines = [];
    private readonly HVQueue<int> freeIdxs = new();

    static HVDebugHelper() => ProcessState.OnReset(() => instance = null);

    /// <summary>Tints the lines. Without it they are neither drawn nor do they expire.</summary>
    public Material? LineMat { get; set; }

    /// <summary>Queues a line for a number of seconds. It is dropped when the scene has no camera.</summary>
    public static void Add(Vector3 a, Vector3 b, Color color, float time)
    {
        instance = instance.Exists() ? instance : AttachToCamera(Stage.Current);
        instance?.Store(new DebugLine(a, b, color, instance.Stage.Clock.Time + time, invalid: false));
    }

    public void OnAfterRender() => DrawConnectingLines();

    public void OnDrawGizmos() => DrawConnectingLines();

    protected override void OnStart() => LineMat ??= Stage.Content.Load<Material>(MaterialPath);

    private static HVDebugHelper? AttachToCamera(Stage stage)
    {
        // Materials are made by code, so the library brings the one it needs unless the game has its own.
        if (stage.Content.Load<Material>(MaterialPath) is null)
        {
            stage.Content.Register(MaterialPath, new Material { IsLit = false });
        }

        return (Camera.Main ?? stage.Find<Camera>())?.Entity.Add<HVDebugHelper>();
    }

    private void Store(DebugLine line)
    {
        if (freeIdxs.Count == 0)
        {
            lines.Add(line);
        }
        else
        {
            lines[freeIdxs.Dequeue()] = line;
        }
    }

    private void DrawConnectingLines()
    {
        if (LineMat is null)
        {
            return;
        }

        for (int i = 0; i < lines.Count; i++)
        {
            DrawOrExpire(i, LineMat.Color);
        }

        if (freeIdxs.Count == lines.Count)
        {
            lines.Clear();
            freeIdxs.Clear();
        }
    }

    private void DrawOrExpire(int slot, Color tint)
    {
        var line = lines[slot];
        if (Stage.Clock.Time < line.deathTime)
        {
            Stage.DebugLines.Add(line.a, line.b, line.color * tint);
        }
        else if (!line.invalid)
        {
            freeIdxs.Enqueue(slot);
            lines[slot] = line with { invalid = true };
        }
    }

    private readonly record struct DebugLine(Vector3 a, Vector3 b, Color color, double deathTime, bool invalid);
}
