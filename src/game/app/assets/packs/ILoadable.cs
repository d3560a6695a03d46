namespace Wagonway.Game;

/// <summary>A pack whose content is in memory only while a level needs it.</summary>
public interface ILoadable
{
    void Load();

    void UnLoad();
}
