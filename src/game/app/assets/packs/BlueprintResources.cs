/*
 * Serves templates by name from the cache that the base class fills in Load and empties in UnLoad;
 * unknown names give null.
 */
namespace Wagonway.Game;

/// <summary>A pack of templates.</summary>
public sealed class BlueprintResources(string path) : ResourcePack<Template>(path)
{
    public IEnumerable<Template> Blueprints => Cache.Values;

    private protected override string MissingTilesetMessage => "Could not find tsx file ";

    public Template? TryGetBlueprint(string name) => Cache.GetValueOrDefault(name);

    private protected override string NameOf(Template asset) => asset.Name;
}
