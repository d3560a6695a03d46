namespace Wagonway.Game;

/// <summary>Spawns a level's sprites and objects from the entity pool, and returns them when it unloads.</summary>
public sealed class MapManager : Component
{
    /// <summary>
    /// How the name of a transport template begins. The names differ from pack to pack because they are also the
    /// pool's groups, and a horse line must not be reused as a railway.
    /// </summary>
    public const string TransportBlueprintPrefix = "Transport_";

    /// <summary>How near a building stands to the node that it shows: the maps put both at one point.</summary>
    private const float SamePlace = 0.05f;

    private readonly List<Entity> spawnedObjects = [];

    public required Template BackgroundSpriteBlueprint { get; init; }

    public required Template ArtSpriteBlueprint { get; init; }

    public required Template NodeBlueprint { get; init; }

    public required Template AreaBlueprint { get; init; }

    /// <summary>Comes from the level's template packs, which so decide between horse carts and trains.</summary>
    public Template TransportBlueprint => AssetManager.Instance.FindBlueprint(TransportBlueprintPrefix)
        ?? throw new InvalidOperationException("None of the level's blueprintResources holds a transport template.");

    public Vector3 BackgroundOffset { get; init; }

    public Vector3 ArtOffset { get; init; }

    private static LevelConfig Level => CMConfig.Instance.CurrentLevel!;

    public void Init(Map.Loader loader)
    {
        SpawnSprites(loader.GetBackgroundAssets(), BackgroundSpriteBlueprint, BackgroundOffset);
        var arts = SpawnSprites(loader.GetArtAssets(), ArtSpriteBlueprint, ArtOffset);
        List<Node> nodes = [.. loader.GetNodes().Select(record => SpawnNode(record)).OfType<Node>()];
        foreach (var node in nodes)
        {
            node.Art = arts.Find(art => Vector2.Distance(art.At, node.Transform.Position.AsVector2()) < SamePlace);
        }

        nodes.RemoveAll(node => node.Marker is null);
        List<UpgradeAndLockable> objects =
            [.. nodes, .. loader.GetTransports().Select(record => SpawnTransport(record, nodes)).OfType<Transport>()];
        foreach (var record in loader.GetAreas())
        {
            SpawnArea(record, objects);
        }
    }

    public void DeInit()
    {
        spawnedObjects.ForEach(entity => HVObjectRecycler.DepositObject(entity, rootRecyclerOnDeposit: false));
        spawnedObjects.Clear();
    }

    /// <summary>Spawns a node that starts from its saved state. Null when the level doesn't configure it.</summary>
    public Node? PersistFactoryNode(Map.MapObject record, string data) => SpawnNode(record, data);

    /// <summary>Spawns an area that starts from its saved state. Null when the level doesn't configure it.</summary>
    public Area? PersistFactoryArea(Map.MapRect record, string data) => SpawnArea(record, [], data);

    private static T? ConfigOf<T>(Dictionary<string, T> configs, string kind, string name)
        where T : class
    {
        var config = configs.GetValueOrDefault(name);
        if (config is null)
        {
            HVLog.Warn($"no config for {kind}", name);
        }

        return config;
    }

    private static T Activate<T>(T spawned, string? savedState = null)
        where T : Component, Persist.ISerializable
    {
        if (savedState is not null)
        {
            spawned.Deserialize(savedState);
        }

        spawned.Entity.SetActive(true);
        return spawned;
    }

    private List<Node.Building> SpawnSprites(Map.MapObject[] records, Template blueprint, Vector3 offset)
    {
        List<Node.Building> spawned = [];
        foreach (var record in records)
        {
            var entity = Take(blueprint, record.Position + offset, activate: true);
            entity.SetParent(Entity);
            var asset = entity.Require<SpriteAsset>();
            asset.Sprite = AssetManager.Instance.GetSprite(record.Name);
            spawned.Add(new Node.Building(asset, record.Name, record.Position.AsVector2()));
        }

        return spawned;
    }

    private Node? SpawnNode(Map.MapObject record, string? savedState = null)
    {
        if (ConfigOf(Level.nodes, "node", record.Name) is not { } config)
        {
            return null;
        }

        var node = Take(NodeBlueprint, record.Position).Require<Node>();
        node.Art = null;
        node.Entity.Require<PolylineGizmo>().Points = null;
        node.Init(record.Name, config);
        return Activate(node, savedState);
    }

    private Transport? SpawnTransport(Map.MapPolygon record, List<Node> nodes)
    {
        if (ConfigOf(Level.transports, "transport", record.Name) is not { } config)
        {
            return null;
        }

        if (record.Points.Length < 2)
        {
            throw new ConfigException(
                new ConfigFault("Maps/" + Level.mapFilename, 0, record.Name, "a path needs two points or more"));
        }

        var transport = Take(TransportBlueprint, record.Position).Require<Transport>();
        transport.Entity.Require<PolylineGizmo>().Points = record.Points;
        transport.Marker?.Transform.LocalPosition = record.MarkerOffset;
        transport.Init(record.Name, config, [.. record.Points]);
        transport.ConnectToNodes(nodes);
        return Activate(transport);
    }

    private Area? SpawnArea(Map.MapRect record, List<UpgradeAndLockable> objects, string? savedState = null)
    {
        if (ConfigOf(Level.areas, "area", record.Name) is not { } config)
        {
            return null;
        }

        var area = Take(AreaBlueprint, record.Position).Require<Area>();
        area.Init(record.Name, record.Bounds.ToBounds(), config);
        area.HideObjectsBelow(objects);
        return Activate(area, savedState);
    }

    // Listed before it is set up, so that it goes back to the pool even when the level fails to load.
    private Entity Take(Template blueprint, Vector3 position, bool activate = false)
    {
        var entity = HVObjectRecycler.Instance.GetObjectAt(position, Quaternion.Identity, blueprint, activate);
        spawnedObjects.Add(entity);
        return entity;
    }
}
