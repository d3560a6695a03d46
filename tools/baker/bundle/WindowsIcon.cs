namespace Wagonway.Baker;

/// <summary>Writes the game's emblem as the icon of a Windows executable: one file of several sizes.</summary>
public static class WindowsIcon
{
    private const int DirectorySize = 6;
    private const int EntrySize = 16;
    private const int InfoHeaderSize = 40;

    // The sizes that lists, the task bar and the desktop ask for; large ones are PNGs, as Windows stores them.
    private static readonly int[] Sizes = [16, 24, 32, 48, 64, 256];
    private const int SmallestPng = 256;

    public static void Write(string file)
    {
        var pictures = Sizes.Select(size => (Size: size, Data: size >= SmallestPng ? Emblem.Png(size) : Bitmap(size)))
            .ToList();
        using var output = new BinaryWriter(File.Create(file));
        output.Write((ushort)0);
        output.Write((ushort)1);
        output.Write((ushort)pictures.Count);

        int offset = DirectorySize + (EntrySize * pictures.Count);
        foreach (var (size, data) in pictures)
        {
            // A size of 256 does not fit its byte, and is written as 0.
            output.Write((byte)(size % 256));
            output.Write((byte)(size % 256));
            output.Write((byte)0);
            output.Write((byte)0);
            output.Write((ushort)1);
            output.Write((ushort)32);
            output.Write(data.Length);
            output.Write(offset);
            offset += data.Length;
        }

        foreach (var (_, data) in pictures)
        {
            output.Write(data);
        }
    }

    // A device-independent bitmap of blue, green, red and alpha from the bottom row up, twice as high as it is wide
    // for the transparency mask that follows: a bit per pixel, set where nothing is drawn.
    private static byte[] Bitmap(int size)
    {
        var pixels = Emblem.Pixels(size);
        int maskStride = ((size + 31) / 32) * 4;
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        output.Write(InfoHeaderSize);
        output.Write(size);
        output.Write(size * 2);
        output.Write((ushort)1);
        output.Write((ushort)32);
        output.Write(0);
        output.Write((size * size * 4) + (maskStride * size));
        output.Write(new byte[16]);

        for (int y = size - 1; y >= 0; y--)
        {
            for (int x = 0; x < size; x++)
            {
                var pixel = pixels[(y * size) + x];
                output.Write([pixel.Blue, pixel.Green, pixel.Red, pixel.Alpha]);
            }
        }

        for (int y = size - 1; y >= 0; y--)
        {
            byte[] row = new byte[maskStride];
            for (int x = 0; x < size; x++)
            {
                if (pixels[(y * size) + x].Alpha == 0)
                {
                    row[x / 8] |= (byte)(0x80 >> (x % 8));
                }
            }

            output.Write(row);
        }

        output.Flush();
        return stream.ToArray();
    }
}
