namespace Wagonway.Host;

/// <summary>Opens pages and mail drafts outside the game.</summary>
public interface ILinks
{
    /// <summary>Opens an address, or a packaged page given by its path in the content folder.</summary>
    void Open(string url);
}
