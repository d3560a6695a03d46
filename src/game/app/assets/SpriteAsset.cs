/*
 * Passes the picture straight through to the entity's renderer, which is looked up at first use
 * unless an initializer supplied it.
 */
namespace Wagonway.Game;

/// <summary>The picture of a map sprite.</summary>
public sealed class SpriteAsset : Component
{
    public SpriteRenderer spriteRenderer
    {
        get => field ??= Entity.Require<SpriteRenderer>();
        init;
    }

    public Sprite? Sprite
    {
        get => spriteRenderer.Sprite;
        set => spriteRenderer.Sprite = value;
    }
}
