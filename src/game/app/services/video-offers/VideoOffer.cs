namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>Timed offers of a rewarded video.</summary>
public sealed class VideoOffer : Component
{
    public void Init()
    {
    }
}
