namespace Wagonway.Game;

/// <summary>Gives an image its sprite once the scene exists: layouts are built before sprites are loaded.</summary>
public sealed class InitialSprite(string name) : Component
{
    protected override void OnCreate() => Entity.Require<Image>().Sprite ??= AssetManager.Instance.GetSprite(name);
}
