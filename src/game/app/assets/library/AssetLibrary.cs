namespace Wagonway.Game;

/// <summary>A group of assets that are addressed by tokens of the form <c>namespace::group.typeId</c>.</summary>
public sealed class AssetLibrary
{
    /// <summary>The tokens' common beginning, <c>namespace::group</c>.</summary>
    public string libraryName { get; init; } = "";

    public List<AssetLibraryItem> assets { get; init; } = [];

    public static object? Load(string token) => Assets.Instance.Load(token);

    /// <summary>An asset and the end of its token.</summary>
    public sealed record AssetLibraryItem(string assetTypeId, object? asset);
}
