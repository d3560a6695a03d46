using System.Buffers.Binary;

namespace Wagonway.Baker;

/// <summary>Writes the game's emblem as the icon file of a macOS application bundle.</summary>
public static class AppleIcon
{
    private const int HeaderSize = 8;

    // Each entry is a PNG of the size that its type stands for; dense screens take the next larger one.
    private static readonly (string Type, int Size)[] Entries =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024),
    ];

    public static void Write(string file)
    {
        var pictures = Entries.Select(entry => (entry.Type, Png: Emblem.Png(entry.Size))).ToList();
        using var output = new BinaryWriter(File.Create(file));
        Header(output, "icns", HeaderSize + pictures.Sum(picture => HeaderSize + picture.Png.Length));
        foreach (var (type, png) in pictures)
        {
            Header(output, type, HeaderSize + png.Length);
            output.Write(png);
        }
    }

    private static void Header(BinaryWriter output, string type, int length)
    {
        Span<byte> length32 = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32BigEndian(length32, length);
        output.Write(type.Select(letter => (byte)letter).ToArray());
        output.Write(length32);
    }
}
