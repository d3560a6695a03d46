namespace Wagonway.Game;

/// <summary>A building on the map: a station, a producer, a refinery or the way to the next level.</summary>
public sealed partial class Node : UpgradeAndLockable
{
    private const string MilestoneNode = "sawmill_001";
    private const double FloatingNumberInterval = 0.5;

    // A busy station takes deliveries faster than it can show them; old numbers would only grow staler.
    private const int MostFloatingNumbers = 6;

    private readonly Queue<HVTuple<double, string>> _floatingNumbersQueue = [];
    private double _lastFloatingNumberTime;

    /// <summary>The node's name on the map, which is also the key of its record.</summary>
    public string Name { get; private set; } = "";

    public LevelConfig.Node Config { get; private set; } = null!;

    /// <summary>Only saved; a delivery follows the mode of the transport that makes it.</summary>
    public NodeMode CurrentMode { get; set; }

    /// <summary>The last transport that connected to this node; in closed form it carries all the output.</summary>
    public Transport? NearestTransport { get; set; }

    /// <summary>The amounts that wait to be shown over the node, oldest first.</summary>
    public IReadOnlyCollection<HVTuple<double, string>> FloatingNumbers => _floatingNumbersQueue;

    public void Init(string name, LevelConfig.Node nodeConfig)
    {
        // The base spawns the widget, which depends on the kind of node.
        Name = name;
        Config = nodeConfig;
        Init(nodeConfig);
        Entity.Name = $"node_{name}";
        CurrentMode = NodeMode.STORE;
        NearestTransport = null;
        ProduceTmpStorage = LastProduceTimeStart = LastProduceTimeStop = 0;
        _floatingNumbersQueue.Clear();
        foreach (var (resourceId, amount) in nodeConfig.initialStorage ?? [])
        {
            Storage.Set(resourceId, amount);
        }

        RefreshUI();
    }

    public override string GetLevelText() => Config?.type == LevelConfig.NodeType.STATION ? "" : base.GetLevelText();

    public void QueueSpawnNumber(double amount, string resourceId)
    {
        if (_floatingNumbersQueue.Count == MostFloatingNumbers)
        {
            _floatingNumbersQueue.Dequeue();
        }

        _floatingNumbersQueue.Enqueue(new(amount, resourceId));
    }

    protected override void PostUnlock()
    {
        if (Name == MilestoneNode)
        {
            Stage.Services.Social.ReportEvent("fb_mobile_level_achieved", 1);
        }

        Global.Instance.Boosters.UnlockTimewarpBooster(Name);
        if (Config.unlockNearbyTransport)
        {
            NearestTransport?.DoUnlock(showMissingCurrencyPopup: false);
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        ShowEraLook();
        if (RunningLevel.IsSimulating
            && Stage.Clock.Time - _lastFloatingNumberTime > FloatingNumberInterval
            && _floatingNumbersQueue.TryDequeue(out var number))
        {
            _lastFloatingNumberTime = Stage.Clock.Time;
            SpawnNumber(number.a, number.b);
        }
    }
}
