namespace Wagonway.Game;

/// <summary>Looks its sprite up at every activation, because a pooled entity outlives its level's packs.</summary>
public sealed class LevelSprite(string spriteName) : Component
{
    protected override void OnActivate() =>
        Entity.Require<SpriteRenderer>().Sprite = AssetManager.Instance.GetSprite(spriteName);
}
