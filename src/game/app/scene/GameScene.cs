namespace Wagonway.Game;

/// <summary>Assembles the game's one scene. The application in it starts with the next frame.</summary>
public static class GameScene
{
    /// <summary>The part of the world that every map covers.</summary>
    public static readonly Bounds MapBounds = new(Vector3.Zero, new Vector3(36, 22, 0));

    private const float DefaultZoom = 9;
    private const float ClosestZoom = 5;
    private const float FarthestZoom = 18;

    public static Entity Create() => Entity.Build(() =>
    {
        var global = new Global { Blueprints = new Blueprints { List = [.. EffectTemplates.All()] } };

        // The application comes first, so that the configuration is loaded before any other component starts.
        var root = new Entity("Game", new App(), new Bootstrap(), new AutoSave(), new FaultWatch(), global);
        root.Stage.Interface.SpriteResolver = name => global.AssetManager.GetSprite(name);
        _ = new Entity("Pool", new HVObjectRecycler());
        return root.With(
            CreateCamera(global),
            SceneServices.CreateAssets(global),
            SceneServices.CreateSimulation(global),
            SceneServices.CreateServices(global),
            WorldTemplates.CreateMap(global),
            GameInterface.Create(global),
            new Entity("Music", new BackgroundMusic("music_main")));
    });

    private static Entity CreateCamera(Global global)
    {
        var camera = new Entity(
            "Camera",
            new Camera { OrthographicSize = DefaultZoom, Background = Color.FromHex("#24384d") },
            new CameraPan(),
            new CameraZoom { MinZoom = ClosestZoom, MaxZoom = FarthestZoom, WorldBounds = MapBounds },
            new CameraMoveLimit { Bounds = MapBounds },
            global.CameraPosition = new CameraPosition());
        camera.Transform.Position = new Vector3(0, 0, WorldDepth.Camera);
        return camera;
    }
}
