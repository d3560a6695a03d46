using System.Collections.Concurrent;
using System.Text.Json;

namespace Wagonway.Host;

/// <summary>Loads packaged resources by their path, which has no extension.</summary>
public sealed class Content : IDisposable
{
    private readonly bool _prefetchesTextures;
    private readonly List<(string Path, object Asset)> _registered = [];
    private readonly Dictionary<(string Path, Type Type), object[]> _loaded = [];
    private readonly ConcurrentQueue<Texture> _prefetched = [];

    public Content(IContentSource source, bool prefetchesTextures = false)
    {
        Source = source;
        _prefetchesTextures = prefetchesTextures;
    }

    public IContentSource Source { get; }

    /// <summary>The file behind a path, with its extension, or null when there is none.</summary>
    public string? FindFile(string path) => Source.FilesIn(ContentPath.FolderOf(path))
        .Where(file => file == path || Path.ChangeExtension(file, null) == path)
        .Min(StringComparer.Ordinal);

    /// <summary>The paths of the files directly inside a folder, in order.</summary>
    public IReadOnlyList<string> List(string folder) =>
        [.. Source.FilesIn(folder).Select(file => Path.ChangeExtension(file, null)).Order(StringComparer.Ordinal)];

    /// <summary>Reads a file afresh, or returns null when there is none.</summary>
    public byte[]? ReadBytes(string path) => FindFile(path) is { } file ? Source.Read(file) : null;

    /// <summary>Reads a text afresh, or returns null when there is none.</summary>
    public string? ReadText(string path) =>
        ReadBytes(path) is { } bytes ? new StreamReader(new MemoryStream(bytes)).ReadToEnd() : null;

    /// <summary>
    /// The names of the sprites in a sheet, which is neither loaded nor opened for this; empty when there is no sheet
    /// or it can't be read.
    /// </summary>
    public IReadOnlyList<string> SpriteNamesIn(string path)
    {
        try
        {
            return Source.Read(path + ".sheet.json") is { } json ? SpriteSheetReader.ReadNames(json) : [];
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException or IOException)
        {
            Log.Error($"The resource {path} can't be read: {exception.Message}");
            return [];
        }
    }

    /// <summary>Makes an asset that is built by code, such as a template, loadable. Several may share a path.</summary>
    public void Register(string path, object asset) => _registered.Add((path, asset));

    /// <summary>The first asset of a type at a path, or null when there is none.</summary>
    public T? Load<T>(string path)
        where T : class =>
        _registered.Where(entry => entry.Path == path).Select(entry => entry.Asset).OfType<T>().FirstOrDefault()
        ?? LoadPackaged<T>(path).FirstOrDefault();

    /// <summary>The assets of a type at a path, such as a sheet's sprites, and those registered below it.</summary>
    public IReadOnlyList<T> LoadAll<T>(string path)
        where T : class
    {
        var registered = _registered
            .Where(entry => entry.Path == path || entry.Path.StartsWith(path + "/", StringComparison.Ordinal))
            .Select(entry => entry.Asset);
        return [.. registered.OfType<T>(), .. LoadPackaged<T>(path)];
    }

    /// <summary>Frees the memory behind an asset. Whoever still holds it can go on using it.</summary>
    public void Unload(object? asset)
    {
        if (TextureOf(asset) is { } texture)
        {
            texture.Unload();
            return;
        }

        foreach (var key in _loaded.Where(entry => entry.Value.Contains(asset)).Select(entry => entry.Key).ToList())
        {
            _loaded.Remove(key);
        }
    }

    /// <summary>The next texture that has begun decoding and still holds its pixels. Any thread may ask.</summary>
    public Texture? TakePrefetched()
    {
        while (_prefetched.TryDequeue(out var texture))
        {
            if (texture.IsDecoded)
            {
                return texture;
            }
        }

        return null;
    }

    public void Dispose()
    {
        foreach (object asset in _loaded.Values.SelectMany(assets => assets))
        {
            TextureOf(asset)?.Unload();
        }

        _loaded.Clear();
    }

    private static Texture? TextureOf(object? asset) => (asset as Sprite)?.Texture ?? asset as Texture;

    private IEnumerable<T> LoadPackaged<T>(string path)
    {
        if (!_loaded.TryGetValue((path, typeof(T)), out object[]? assets))
        {
            assets = _loaded[(path, typeof(T))] = Read(path, typeof(T));
        }

        if (_prefetchesTextures)
        {
            foreach (var texture in assets.Select(TextureOf).OfType<Texture>().Distinct())
            {
                texture.Prefetch();
                _prefetched.Enqueue(texture);
            }
        }

        return assets.Cast<T>();
    }

    private object[] Read(string path, Type type)
    {
        string name = ContentPath.NameOf(path);
        try
        {
            return type switch
            {
                _ when type == typeof(Sprite) && Source.Read(path + ".sheet.json") is { } json =>
                    [.. SpriteSheetReader.Read(json, path, Source)],
                _ when type == typeof(Texture) && PngReader.Open(Source, path + ".png", name) is { } texture =>
                    [texture],
                _ when type == typeof(Mesh) && Source.Read(path + ".mesh.json") is { } json =>
                    [MeshReader.Read(json, name)],
                _ when type == typeof(SoundClip) && Source.Read(path + ".wav") is { } wave =>
                    [WaveReader.Read(wave, name)],
                _ => [],
            };
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException or IOException)
        {
            Log.Error($"The resource {path} can't be read: {exception.Message}");
            return [];
        }
    }
}
