/*
 * Resolves tokens to assets, and asset names to tokens, by scanning the libraries in order, so the
 * first match wins. Both directions remember only hits; a miss is searched for again at the next
 * call. The component publishes itself as Instance when created, which AssetLibrary.Load relies
 * on, and a process reset clears it.
 */
namespace Wagonway.Game;

/// <summary>Finds the assets of the libraries by token, and their tokens by name.</summary>
public sealed class Assets : Component
{
    private readonly Dictionary<string, object?> _assetsByToken = [];
    private readonly Dictionary<string, string> _tokensByName = [];

    static Assets() => ProcessState.OnReset(() => Instance = null!);

    public static Assets Instance { get; private set; } = null!;

    public AssetLibraryCollection? AssetLibraries { get; init; }

    private IEnumerable<(string Library, AssetLibrary.AssetLibraryItem Item)> Items =>
        (AssetLibraries?.Libraries ?? [])
            .SelectMany(library => library.assets, (library, item) => (library.libraryName, item));

    public object? Load(string token)
    {
        if (_assetsByToken.TryGetValue(token, out object? asset))
        {
            return asset;
        }

        var (library, typeId) = Split(token);
        // Without a match the default tuple has a null Item. A listed item whose asset is null is
        // cached as null.
        var item = Items.FirstOrDefault(entry => entry.Library == library && entry.Item.assetTypeId == typeId).Item;
        return item is null ? null : _assetsByToken[token] = item.asset;
    }

    public string? FindAssetToken(string name)
    {
        if (_tokensByName.TryGetValue(name, out string? token))
        {
            return token;
        }

        var (library, item) = Items.FirstOrDefault(entry => NameOf(entry.Item.asset) == name);
        return item is null ? null : _tokensByName[name] = $"{library}.{item.assetTypeId}";
    }

    protected override void OnCreate() => Instance = this;

    // Sprites, templates and the other packaged assets give their name as their text form.
    private static string? NameOf(object? asset) => asset?.ToString();

    /// <summary>
    /// Cuts at the first dot after "::", so "a.b::c.d.e" gives "a.b::c" and "d.e". A token lacking
    /// either mark gets "::" as its library.
    /// </summary>
    private static (string Library, string TypeId) Split(string token)
    {
        int separator = token.IndexOf("::", StringComparison.Ordinal);
        int dot = separator < 0 ? -1 : token.IndexOf('.', separator);
        return dot < 0 ? ("::", "") : (token[..dot], token[(dot + 1)..]);
    }
}
