namespace Wagonway.Game;

/// <summary>The recipes of the vehicles that run on the lines.</summary>
internal static class VehicleTemplates
{
    /// <summary>Tells a transport to run horse carts; each cart is then built from its own template.</summary>
    public static Template HorseLine() => new("HorseCart", () => new Entity("HorseCart", new HorseCartVisual()));

    /// <summary>A template for each mesh, under the mesh's name.</summary>
    public static IEnumerable<Template> Carts() =>
        Stage.Current.Content.List("Meshes").Select(path => Cart(Path.ChangeExtension(path, null)));

    /// <summary>An engine or a waggon, whose sprites its configuration names.</summary>
    public static Template Train() => new("Train", () =>
    {
        var picture = new SpriteRenderer();

        // Without an offset in depth, a train passes behind the buildings that stand in front of its track.
        var train = new TrainVisual { FrontSprite = picture, Offset = Vector3.Zero };
        return new Entity("Train", picture, train, new EngineSmoke(train));
    });

    private static Template Cart(string meshPath) => new(Path.GetFileName(meshPath), () => new Entity(
        "Cart", new MeshRenderer { Mesh = Stage.Current.Content.Load<Mesh>(meshPath) }, new HorseCartVisual()));
}
