using System.Buffers.Binary;

namespace Wagonway.Baker;

/// <summary>
/// Keeps only one processor's part of a macOS library built for several. Each part is a whole library with its own
/// signature, which comes along unchanged.
/// </summary>
public static class UniversalLibrary
{
    private const uint Universal = 0xcafebabe;
    private const int PartSize = 20;

    private static readonly Dictionary<string, uint> Processors = new()
    {
        ["x64"] = 0x01000007,
        ["arm64"] = 0x0100000c,
    };

    /// <summary>Cuts each universal library in a folder down to the processor's part; others are left alone.</summary>
    public static void Thin(string folder, string processor)
    {
        uint wanted = Processors.TryGetValue(processor, out uint known)
            ? known
            : throw new BakeException(folder, 1, $"no processor is called {processor}");
        foreach (string file in Directory.GetFiles(folder))
        {
            byte[] bytes = File.ReadAllBytes(file);
            if (bytes.Length < 8 || BinaryPrimitives.ReadUInt32BigEndian(bytes) != Universal)
            {
                continue;
            }

            var part = Enumerable.Range(0, (int)BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(4)))
                .Select(i => bytes.AsSpan(8 + (PartSize * i), PartSize).ToArray())
                .FirstOrDefault(entry => BinaryPrimitives.ReadUInt32BigEndian(entry) == wanted)
                ?? throw new BakeException(file, 1, $"the library has no part for {processor}");
            int offset = BinaryPrimitives.ReadInt32BigEndian(part.AsSpan(8));
            int size = BinaryPrimitives.ReadInt32BigEndian(part.AsSpan(12));
            File.WriteAllBytes(file, bytes[offset..(offset + size)]);
        }
    }
}
