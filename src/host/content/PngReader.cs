using SkiaSharp;

namespace Wagonway.Host;

/// <summary>Turns PNG files into textures.</summary>
internal static class PngReader
{
    /// <summary>Reads only the picture's size; its pixels are decoded when they are needed.</summary>
    public static Texture Open(byte[] png, string name, Action<byte[]>? onDecoded = null)
    {
        using var codec = CodecOf(png, name);
        return new Texture(codec.Info.Width, codec.Info.Height, name, () =>
        {
            byte[] pixels = Decode(png, name);
            onDecoded?.Invoke(pixels);
            return pixels;
        });
    }

    private static byte[] Decode(byte[] png, string name)
    {
        using var codec = CodecOf(png, name);
        var format = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        byte[] pixels = new byte[format.BytesSize];
        if (codec.GetPixels(format, pixels) != SKCodecResult.Success)
        {
            Log.Error($"The picture {name} is damaged.");
        }

        return pixels;
    }

    private static SKCodec CodecOf(byte[] png, string name)
    {
        using var data = SKData.CreateCopy(png);
        return SKCodec.Create(data) ?? throw new InvalidDataException($"{name} is not a picture.");
    }
}
