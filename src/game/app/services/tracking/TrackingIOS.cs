namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>Attribution hooks of other platforms.</summary>
public static class TrackingIOS
{
    public static void RegisterAppForAdNetworkAttribution()
    {
    }

    public static void RequestIdfaAuthorization()
    {
    }
}
