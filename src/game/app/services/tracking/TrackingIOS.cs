namespace Wagonway.Game;

/// <summary>The moments at which a phone would talk to its ad attribution. A desktop has nothing to do at them.</summary>
public static class TrackingIOS
{
    public static void RegisterAppForAdNetworkAttribution()
    {
    }

    public static void RequestIdfaAuthorization()
    {
    }
}
