namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>Finds sprites and templates.</summary>
public sealed class AssetManager : Component
{
    public static AssetManager Instance => Global.Instance.AssetManager;

    public Template? GetBlueprint(string name) => null;

    public Sprite? GetSprite(string? name) => null;
}
