namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>Pays rewards.</summary>
public sealed class RewardManager : Component
{
    public enum RewardCategory
    {
        RESOURCE,
        RESOURCE_PRODUCTION_FACTOR,
    }
}
