using static System.Buffers.Binary.BinaryPrimitives;

namespace Wagonway.Desktop.Tests;

/// <summary>Reads which processors a native executable or library is for from the header of its file.</summary>
internal static class NativeHeader
{
    /// <summary>"x64" or "arm64" for each processor that the file has code for; several in a universal file.</summary>
    public static string[] Processors(string file)
    {
        byte[] head = new byte[4096];
        using (var stream = File.OpenRead(file))
        {
            stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false);
        }

        var bytes = head.AsSpan();
        return bytes switch
        {
            [0x7f, (byte)'E', (byte)'L', (byte)'F', ..] => [Elf(ReadUInt16LittleEndian(bytes[18..]))],
            [(byte)'M', (byte)'Z', ..] => [Pe(PeMachine(bytes))],
            [0xcf, 0xfa, 0xed, 0xfe, ..] => [MachO(ReadUInt32LittleEndian(bytes[4..]))],
            [0xca, 0xfe, 0xba, 0xbe, ..] => Universal(head),
            _ => throw new InvalidDataException($"{file} is no executable that this knows."),
        };
    }

    // A universal file begins with a list of its parts, each of which leads with its processor.
    private static string[] Universal(byte[] head)
    {
        const int PartSize = 20;
        int parts = (int)ReadUInt32BigEndian(head.AsSpan(4));
        return [.. Enumerable.Range(0, parts).Select(i => MachO(ReadUInt32BigEndian(head.AsSpan(8 + (PartSize * i)))))];
    }

    // The header that follows the old stub names the machine right after its signature.
    private static ushort PeMachine(Span<byte> bytes) =>
        ReadUInt16LittleEndian(bytes[(ReadInt32LittleEndian(bytes[0x3c..]) + 4)..]);

    private static string Elf(ushort machine) => machine switch
    {
        62 => "x64",
        183 => "arm64",
        _ => $"ELF machine {machine}",
    };

    private static string Pe(ushort machine) => machine switch
    {
        0x8664 => "x64",
        0xaa64 => "arm64",
        _ => $"PE machine {machine:x}",
    };

    private static string MachO(uint processor) => processor switch
    {
        0x01000007 => "x64",
        0x0100000c => "arm64",
        _ => $"Mach-O processor {processor:x}",
    };
}
