namespace Wagonway.Game;

/// <summary>Something on the map that answers a tap.</summary>
public interface ITap
{
    void OnTap();
}
