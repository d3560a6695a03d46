/*
 * Writes a fixed header and then the samples in one forward pass, which works because both sizes
 * follow from the array's length.
 */
namespace Wagonway.Baker;

/// <summary>Writes mono samples as 16-bit PCM.</summary>
public static class WaveFile
{
    public const int SampleRate = 44_100;

    public static void Write(Stream stream, float[] samples)
    {
        const short pcm = 1;
        const short channels = 1;
        const short bytesPerSample = sizeof(short);
        int dataLength = samples.Length * bytesPerSample;

        // Disposing the writer also closes the caller's stream.
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // Counts the bytes after this field: 4 for WAVE, 24 for the format chunk, 8 for the data
        // chunk's header.
        writer.Write(36 + dataLength);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(pcm);
        writer.Write(channels);
        writer.Write(SampleRate);
        writer.Write(SampleRate * bytesPerSample);
        writer.Write(bytesPerSample);
        writer.Write((short)(8 * bytesPerSample));
        writer.Write("data"u8);
        writer.Write(dataLength);
        foreach (float sample in samples)
        {
            // Expects samples within -1 to 1, as nothing clamps them here.
            writer.Write((short)MathF.Round(sample * short.MaxValue));
        }
    }
}
