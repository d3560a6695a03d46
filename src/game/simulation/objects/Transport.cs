namespace Wagonway.Game;

/// <summary>A line between two nodes, on which one train or cart shuttles goods.</summary>
public sealed partial class Transport : UpgradeAndLockable
{
    private float _pointsLength;
    private bool placeInWarehouseAllowed;

    /// <summary>The line's name on the map, which is also the key of its record.</summary>
    public string Name { get; private set; } = "";

    public new LevelConfig.Transport config { get; private set; } = null!;

    /// <summary>Whether the cargo is sold or stored on delivery.</summary>
    public NodeMode CurrentMode { get; set; } = NodeMode.SELL;

    /// <summary>The path from <see cref="From"/> to <see cref="To"/>, relative to the transport's position.</summary>
    public IReadOnlyList<Vector3> Points { get; set; } = [];

    public Node? From { get; private set; }

    public Node? To { get; private set; }

    /// <summary>Where the vehicle stands; null while it travels.</summary>
    public Node? CurrentNode { get; private set; }

    /// <summary>Where the vehicle is heading; null while it stands.</summary>
    public Node? DestinationNode { get; private set; }

    public Node? OtherNode => GetOtherNode(CurrentNode);

    public bool IsEmpty => Storage.AmountSum <= 0;

    public bool IsAnyConnectedNodeLocked => LockedEnd is not null;

    /// <summary>An end that is still locked; the line opens with it.</summary>
    public Node? LockedEnd => From is { IsLocked: true } ? From : To is { IsLocked: true } ? To : null;

    /// <summary>
    /// Whether storing makes sense yet, which it does once a refinery that takes this line's goods has been unlocked:
    /// goods stored for a refinery still locked would only lie in the warehouse. It stays so until the line starts
    /// afresh, even where that refinery is hidden again.
    /// </summary>
    public bool IsPlaceInWarehouseAllowed() => placeInWarehouseAllowed = placeInWarehouseAllowed
        || Instances.Any(other => other.GetConsumeResource() == config.mainResourceId && !other.CheckIsLocked());

    /// <summary>The node whose connection point is nearest; of equally near ones, the first.</summary>
    public static Node? FindNearestNode(IEnumerable<Node> nodes, Vector3 pos) => nodes.MinBy(node =>
        Vector3.Distance(node.Transform.Position + node.Config.transportConnectionOffsetWorldSpace, pos));

    public void Init(string newName, LevelConfig.Transport transportConfig, IReadOnlyList<Vector3>? points)
    {
        Name = newName;
        config = transportConfig;
        placeInWarehouseAllowed = false;
        Init(transportConfig);
        Entity.Name = $"transport_{newName}";
        Points = points ?? [];
        CurrentMode = NodeMode.SELL;
        From = To = null;
        Recalculate();
        ResetSimulationTimeTo(0, 0);
        ResetTrainVisual();
    }

    /// <summary>Connects both ends, and puts the vehicle at the start.</summary>
    public void ConnectToNodes(IReadOnlyList<Node> nodes)
    {
        ConnectNearestNodes(nodes);
        StandAt(From);
    }

    public void ConnectNearestNodes(IReadOnlyList<Node> nodes)
    {
        if (Points.Count > 0)
        {
            From = FindNearestNode(nodes, Transform.Position + Points[0]);
            To = FindNearestNode(nodes, Transform.Position + Points[^1]);
            From?.NearestTransport = this;
            To?.NearestTransport = this;
        }
    }

    public Node? GetOtherNode(Node? node) => node == From ? To : From;

    /// <summary>To be called after <see cref="Points"/> has changed.</summary>
    public void Recalculate() => _pointsLength = HVPolyLine.CalcLength(Points);

    // Without its building a line would carry nothing, and the building's unlock opens it anyway.
    protected override Refusal UnlockCondition => IsAnyConnectedNodeLocked ? Refusal.EndLocked : Refusal.None;

    /// <summary>The cargo of one trip in the transport's era.</summary>
    public DynamicNumber GetStorageCapacity() => config.storageCapacity.ForEra(Era);
}
