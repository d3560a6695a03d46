namespace Wagonway.Host;

/// <summary>A recorded sound.</summary>
/// <param name="Samples">Signed 16-bit little-endian samples, the channels interleaved.</param>
public sealed record SoundClip(string Name, byte[] Samples, int SampleRate, int Channels)
{
    public float Duration => (float)Samples.Length / (sizeof(short) * Channels * SampleRate);
}
