using System.Runtime.InteropServices;

namespace Wagonway.Host;

/// <summary>
/// A picture in memory: rows from the top, four bytes per pixel (red, green, blue, alpha), premultiplied.
/// </summary>
public sealed class Texture
{
    public const int BytesPerPixel = 4;

    private Func<byte[]>? _decode;
    private Task<byte[]>? _decoding;
    private byte[]? _pixels;
    private int _dirtyTop;
    private int _dirtyBottom;

    /// <summary>Makes a transparent texture to be written by code.</summary>
    public Texture(int width, int height, string name = "")
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height, Name) = (width, height, name);
    }

    /// <summary>
    /// Makes a texture whose pixels are decoded when they are first needed, and again after an unload.
    /// </summary>
    public Texture(int width, int height, string name, Func<byte[]> decode)
        : this(width, height, name)
    {
        _decode = decode;
        HasMipmaps = true;
    }

    /// <summary>One white pixel, for shapes of plain colour.</summary>
    public static Texture White { get; } = new(1, 1, "white", () => [255, 255, 255, 255]) { HasMipmaps = false };

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether smaller copies are kept for drawing at a reduced size.</summary>
    public bool HasMipmaps { get; init; }

    /// <summary>The pixels. Whoever writes to them calls <see cref="MarkDirty"/> or <see cref="Apply"/>.</summary>
    public Span<byte> Pixels => _pixels ??= ProducePixels();

    /// <summary>Whether the pixels are in memory or on their way there.</summary>
    public bool IsDecoded => _pixels is not null || _decoding is not null;

    /// <summary>The graphics device's copy, which is disposed when the texture is unloaded.</summary>
    public IDisposable? DeviceCopy { get; set; }

    private Span<uint> PackedPixels => MemoryMarshal.Cast<byte, uint>(Pixels);

    /// <summary>Reads a pixel counted from the bottom left; a position outside gives the nearest edge.</summary>
    public Color GetPixel(int x, int y) =>
        PackedColor.Unpack(PackedPixels[IndexOf(Math.Clamp(x, 0, Width - 1), Math.Clamp(y, 0, Height - 1))]);

    /// <summary>Writes a pixel counted from the bottom left; a position outside is ignored.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if (x >= 0 && x < Width && y >= 0 && y < Height)
        {
            PackedPixels[IndexOf(x, y)] = PackedColor.Pack(color);

            // Decoding again would undo the change, so from now on the pixels are never released.
            _decode = null;
        }
    }

    /// <summary>Reads all pixels, in rows from the bottom: the one at (x, y) has the index x + y * width.</summary>
    public Color[] GetPixels()
    {
        var colors = new Color[Width * Height];
        for (int i = 0; i < colors.Length; i++)
        {
            colors[i] = GetPixel(i % Width, i / Width);
        }

        return colors;
    }

    /// <summary>Writes all pixels, in the order of <see cref="GetPixels"/>.</summary>
    public void SetPixels(ReadOnlySpan<Color> colors)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(colors.Length, Width * Height);
        for (int i = 0; i < colors.Length; i++)
        {
            SetPixel(i % Width, i / Width, colors[i]);
        }
    }

    /// <summary>Has the whole texture uploaded again before it is next drawn.</summary>
    public void Apply() => MarkDirty(0, Height);

    /// <summary>Has some rows, counted from the top, uploaded again before the texture is next drawn.</summary>
    public void MarkDirty(int top, int rowCount)
    {
        _dirtyTop = Math.Max(0, _dirtyBottom > _dirtyTop ? Math.Min(_dirtyTop, top) : top);
        _dirtyBottom = Math.Min(Height, Math.Max(_dirtyBottom, top + rowCount));
    }

    /// <summary>Gives the rows that changed since the last call, if any did.</summary>
    public bool TryTakeDirtyRows(out int top, out int rowCount)
    {
        (top, rowCount) = (_dirtyTop, _dirtyBottom - _dirtyTop);
        _dirtyTop = _dirtyBottom = 0;
        return rowCount > 0;
    }

    /// <summary>Starts decoding on another thread, so that several textures load side by side.</summary>
    public void Prefetch()
    {
        if (_decode is not null && !IsDecoded && DeviceCopy is null)
        {
            _decoding = Task.Run(_decode);
        }
    }

    /// <summary>Frees the pixels if they can be decoded again.</summary>
    public void ReleasePixels()
    {
        if (_decode is not null)
        {
            _pixels = null;
            _decoding = null;
        }
    }

    /// <summary>Frees everything that can be made again. The texture stays usable.</summary>
    public void Unload()
    {
        ReleasePixels();
        DeviceCopy?.Dispose();
        DeviceCopy = null;
    }

    public override string ToString() => Name;

    private int IndexOf(int x, int y) => ((Height - 1 - y) * Width) + x;

    private byte[] ProducePixels() =>
        _decoding?.GetAwaiter().GetResult() ?? _decode?.Invoke() ?? new byte[Width * Height * BytesPerPixel];
}
