namespace Wagonway.Host;

/// <summary>A recorded sound.</summary>
/// <param name="Samples">Signed 16-bit little-endian samples, the channels interleaved.</param>
public sealed record SoundClip(string Name, ArraySegment<byte> Samples, int SampleRate, int Channels)
{
    public float Duration => (float)Samples.Count / (sizeof(short) * Channels * SampleRate);
}
