/*
 * Defines how map sprites, nodes, transports and areas are built, without building any of them
 * yet. CreateMap hands the templates for sprites, nodes and areas straight to the MapManager, but
 * registers those for transports and carts with the content under a pack path. Each template holds
 * a function that makes a fresh entity with its own components, and a marker child is both
 * attached to the entity and passed to its main component.
 */
namespace Wagonway.Game;

/// <summary>The recipes of what stands on a map. Its objects start inactive, because they are set up first.</summary>
internal static class WorldTemplates
{
    /// <summary>Makes the map's spawner, and offers the templates that come in packs to the content.</summary>
    public static Entity CreateMap(Global global)
    {
        // The transport holds the horse line's template itself, while the cart templates are
        // registered beside it under the same path.
        var horseTransport = Transport("HorseCarts", VehicleTemplates.HorseLine());
        Register("Templates/horse_carts", [horseTransport, .. VehicleTemplates.Carts()]);
        Register("Templates/trains", [Transport("Trains", VehicleTemplates.Train())]);
        return new Entity("Map", global.MapManager = new MapManager
        {
            BackgroundSpriteBlueprint = MapSprite("Background"),
            ArtSpriteBlueprint = MapSprite("Art"),
            NodeBlueprint = Node(),
            AreaBlueprint = Area(),
        });
    }

    /// <summary>
    /// Registers the templates one by one, so that a path can hold several.
    /// </summary>
    private static void Register(string path, List<Template> templates) =>
        templates.ForEach(template => Stage.Current.Content.Register(path, template));

    /// <summary>
    /// Unlike nodes, transports and areas, these entities are not made inactive.
    /// </summary>
    private static Template MapSprite(string name) =>
        new(name, () => new Entity(name, new SpriteRenderer(), new SpriteAsset()));

    private static Template Node() => new("Node", () =>
    {
        // The click area reacts to the press, so it is kept small: a drag that begins on the building opens nothing.
        var marker = new Entity("Marker", new CircleCollider { Radius = 0.4f }, new NodeClickarea());
        // The building's circle reaches from y = -1.2 to 3.2, and the marker's from 2.4 to 3.2, so
        // the click area lies within its upper end.
        marker.Transform.LocalPosition = new Vector3(0, 2.8f, 0);
        var building = new CircleCollider { Radius = 2.2f, Offset = new Vector2(0, 1) };
        var node = new Node
        {
            Marker = marker,
            BlueprintInWorldUILocked = WidgetLayout.Locked,
            BlueprintInWorldUIStation = WidgetLayout.Station,
            BlueprintInWorldUIProduction = WidgetLayout.Production,
            BlueprintInWorldUIRefinery = WidgetLayout.Refinery,
        };
        return new Entity("Node", node, building, new PolylineGizmo(), marker).Inactive();
    });

    /// <summary>
    /// The template's name carries the MapManager's prefix, but the entity that it builds is named
    /// by the kind alone. Changing a kind changes the name of the template.
    /// </summary>
    private static Template Transport(string kind, Template vehicle) =>
        new(MapManager.TransportBlueprintPrefix + kind, () =>
        {
            var marker = new Entity("Marker");
            var transport = new Transport
            {
                Marker = marker,
                trainVisualBlueprint = vehicle,
                BlueprintInWorldUI = WidgetLayout.Transport,
                BlueprintInWorldUILocked = WidgetLayout.Locked,
            };
            var midway = new CircleCollider { Radius = 1 };
            return new Entity(kind, transport, midway, new PolylineGizmo(), marker).Inactive();
        });

    private static Template Area()
    {
        // Made once, outside the function below, so that all areas share one clouds template.
        var clouds = new Template("Clouds", AreaClouds.Create);
        return new Template("Area", () =>
        {
            var marker = new Entity("Marker");
            var area = new Area
            {
                Marker = marker,
                BlueprintInWorldUI = WidgetLayout.Area,
                CloudsBlueprint = clouds,
                CloudsOffset = new Vector3(0, 0, WorldDepth.Clouds),
            };
            return new Entity("Area", area, marker).Inactive();
        });
    }
}
