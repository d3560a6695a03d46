namespace Wagonway.Game;

/// <summary>Opens the game's links, and tells the player of one that could not be opened.</summary>
public static class LinkOpener
{
    /// <summary>Stands in a link for the code of the language shown, so that a page opens in the player's language.</summary>
    public const string Language = "{language}";

    public static void Open(string url) => Stage.Current.Services.Links.Open(InLanguage(url, TR.Shown)).Catch(error =>
        Stage.Current.Find<UILinkNotOpened>(includeInactive: true)?.Open((LinkNotOpenedException)error));

    public static string InLanguage(string url, string language) => url.Replace(Language, language, StringComparison.Ordinal);
}
