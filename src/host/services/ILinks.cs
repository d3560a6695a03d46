namespace Wagonway.Host;

/// <summary>Opens pages and mail drafts outside the game.</summary>
public interface ILinks
{
    /// <summary>
    /// Opens an address, or a packaged page given by its path in the content folder. The promise is rejected with a
    /// <see cref="LinkNotOpenedException"/> when nothing on the machine could open it, which may be known only in a
    /// later frame.
    /// </summary>
    Promise Open(string url);

    /// <summary>Settles, on the main thread, what has been learnt since the last frame.</summary>
    void DeliverOutcomes();
}
