using SkiaSharp;

namespace Wagonway.Host;

/// <summary>Saves what the window shows. A request waits for the next frame that is drawn.</summary>
public sealed class ScreenCapture
{
    private readonly List<string> _pending = [];

    /// <summary>The files that have been asked for and are not written yet.</summary>
    public IReadOnlyList<string> Pending => _pending;

    public void Request(string pngFile) => _pending.Add(pngFile);

    /// <summary>Writes a finished frame to every pending file. One that can't be written is logged.</summary>
    /// <param name="pixels">Rows from the top, four bytes per pixel (red, green, blue and an unused one).</param>
    public void Fulfil(ReadOnlySpan<byte> pixels, int width, int height)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, pixels);
        using var png = image.Encode();
        foreach (string file in _pending)
        {
            Guarded.Call(file, path => File.WriteAllBytes(path, png.AsSpan()));
        }

        _pending.Clear();
    }
}
