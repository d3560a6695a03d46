namespace Wagonway.Game;

/// <summary>Opens the game's links, and tells the player of one that could not be opened.</summary>
public static class LinkOpener
{
    public static void Open(string url) => Stage.Current.Services.Links.Open(url).Catch(error =>
        Stage.Current.Find<UILinkNotOpened>(includeInactive: true)?.Open((LinkNotOpenedException)error));
}
