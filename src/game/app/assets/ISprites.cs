namespace Wagonway.Game;

/// <summary>Sprites by name.</summary>
public interface ISprites
{
    Sprite? GetSprite(string name);

    bool HasSprite(string name);
}
