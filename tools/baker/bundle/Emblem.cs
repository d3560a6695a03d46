using SkiaSharp;
using Wagonway.Desktop;

namespace Wagonway.Baker;

/// <summary>The game's emblem, drawn at the sizes that the systems' icon files hold.</summary>
public static class Emblem
{
    public static byte[] Png(int size)
    {
        using var bitmap = WindowIcon.Draw(size);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Each pixel of the emblem at a size, row by row from the top, with its alpha unmultiplied.</summary>
    public static SKColor[] Pixels(int size)
    {
        using var bitmap = WindowIcon.Draw(size);
        return bitmap.Pixels;
    }

    /// <summary>Writes the icon file that a name's extension stands for: .icns, .ico, or .png at one size.</summary>
    public static void Write(string file, int size)
    {
        switch (Path.GetExtension(file).ToLowerInvariant())
        {
            case ".icns":
                AppleIcon.Write(file);
                break;
            case ".ico":
                WindowsIcon.Write(file);
                break;
            case ".png":
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
                File.WriteAllBytes(file, Png(size));
                break;
            default:
                throw new BakeException(file, 1, "an icon is written as .icns, .ico or .png");
        }
    }
}
