namespace Wagonway.Host;

/// <summary>A link that nothing on the machine could open, with where it leads for the player to go there.</summary>
/// <param name="address">The address, or for a packaged page the path of its file.</param>
/// <param name="isPage">Whether the address is a page packaged with the game.</param>
public sealed class LinkNotOpenedException(string address, bool isPage = false)
    : Exception($"Nothing could open the link {address}.")
{
    public string Address { get; } = address;

    public bool IsPage { get; } = isPage;
}
