using SkiaSharp;

namespace Wagonway.Host;

/// <summary>Turns PNG files into textures.</summary>
internal static class PngReader
{
    /// <summary>
    /// Reads only the picture's size; the file is read again whenever its pixels are needed. Null without the file.
    /// </summary>
    public static Texture? Open(IContentSource source, string file, string name, Action<byte[]>? onDecoded = null)
    {
        using var png = source.Open(file);
        if (png is null)
        {
            return null;
        }

        using var codec = SKCodec.Create(png) ?? throw new InvalidDataException($"{name} is not a picture.");
        var format = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return new Texture(format.Width, format.Height, name, () =>
        {
            byte[] pixels = new byte[format.BytesSize];
            if (!TryDecode(source, file, format, pixels))
            {
                Log.Error($"The picture {name} is damaged.");
            }

            onDecoded?.Invoke(pixels);
            return pixels;
        });
    }

    private static bool TryDecode(IContentSource source, string file, SKImageInfo format, byte[] pixels)
    {
        using var png = source.Open(file);
        using var codec = png is null ? null : SKCodec.Create(png);
        return codec?.GetPixels(format, pixels) == SKCodecResult.Success;
    }
}
