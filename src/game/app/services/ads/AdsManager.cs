namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>Shows rewarded videos.</summary>
public class AdsManager : Component;
