/*
 * Finds the format and sample chunks of a WAV file held in memory and builds a SoundClip from
 * them. Read checks the format first, then looks up the data; both lookups walk the file from its
 * start through Chunk, which returns a slice of the given array and throws when the id is missing.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Wagonway.Host;

/// <summary>Reads WAV files of 16-bit samples.</summary>
internal static class WaveReader
{
    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;
    private const int Uncompressed = 1;

    public static SoundClip Read(byte[] wave, string name)
    {
        var format = Chunk(wave, "fmt "u8).AsSpan();
        if (format.Length < FormatSize
            || ReadInt16LittleEndian(format) != Uncompressed
            || ReadInt16LittleEndian(format[14..]) != 16)
        {
            throw new InvalidDataException("Only uncompressed 16-bit sound can be played.");
        }

        return new SoundClip(
            name,
            Chunk(wave, "data"u8),
            SampleRate: ReadInt32LittleEndian(format[4..]),
            Channels: ReadInt16LittleEndian(format[2..]));
    }

    private static ArraySegment<byte> Chunk(ArraySegment<byte> wave, ReadOnlySpan<byte> id)
    {
        for (int start = FileHeaderSize; start + ChunkHeaderSize <= wave.Count;)
        {
            var body = wave[(start + ChunkHeaderSize)..];
            // A size beyond the end is cut to the bytes present. Taking the minimum before the
            // cast keeps huge sizes from turning negative.
            int size = (int)Math.Min(ReadUInt32LittleEndian(wave[(start + 4)..]), body.Count);
            if (wave.AsSpan(start).StartsWith(id))
            {
                return body[..size];
            }

            // Bodies are padded to even length: one of 5 bytes advances start by 8 + 5 + 1 = 14.
            start += ChunkHeaderSize + size + (size % 2);
        }

        throw new InvalidDataException("This is not a complete WAV file.");
    }
}
