namespace Wagonway.Game;

/// <summary>Hooks for a phone's ad attribution. A desktop has nothing to do in them.</summary>
public static class TrackingIOS
{
    public static void RegisterAppForAdNetworkAttribution()
    {
    }

    public static void RequestIdfaAuthorization()
    {
    }
}
