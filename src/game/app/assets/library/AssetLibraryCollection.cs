namespace Wagonway.Game;

/// <summary>The libraries that <see cref="Assets"/> searches, in order.</summary>
public sealed class AssetLibraryCollection
{
    public List<AssetLibrary> Libraries { get; init; } = [];
}
