/*
 * Mixes reverberation into the samples in place. Each echo reads the dry samples and adds to a
 * shared wet buffer, which then runs through the all-pass filters in turn and is scaled by the
 * number of echoes. The buffer is as long as the input, so a tail is heard only if the caller
 * leaves silence for it.
 */
namespace Wagonway.Baker;

/// <summary>A small, dull room: parallel damped echoes, smeared by all-pass filters.</summary>
internal static class Reverb
{
    /// <summary>The time in which an echo falls by 60 decibels.</summary>
    public const double TailSeconds = 1.1;

    private const float Damping = 0.4f;
    private const float Smear = 0.6f;

    // Primes, so that the echoes never line up into a pitch.
    private static readonly int[] EchoDelays = [1307, 1511, 1693, 1877, 2053, 2239];
    private static readonly int[] SmearDelays = [223, 557];

    public static void Apply(float[] samples, float amount)
    {
        float[] wet = new float[samples.Length];
        Array.ForEach(EchoDelays, delay => AddEcho(samples, wet, delay));
        Array.ForEach(SmearDelays, delay => AllPass(wet, delay));
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] += wet[i] * amount / EchoDelays.Length;
        }
    }

    private static void AddEcho(float[] dry, float[] wet, int delay)
    {
        // A factor of 0.001 is 60 decibels: a delay of a tenth of the tail gives about 0.5, and
        // ten rounds of that reach 0.001.
        float feedback = (float)Math.Pow(0.001, delay / (TailSeconds * WaveFile.SampleRate));
        float[] line = new float[delay];
        float dulled = 0;
        for (int i = 0; i < dry.Length; i++)
        {
            // The cell still holds the value from one delay ago, so it must be read before it is
            // overwritten.
            ref float cell = ref line[i % delay];
            wet[i] += cell;
            // Smoothing inside the loop makes high frequencies fade faster with every round.
            dulled = float.Lerp(cell, dulled, Damping);
            cell = dry[i] + (dulled * feedback);
        }
    }

    private static void AllPass(float[] samples, int delay)
    {
        float[] line = new float[delay];
        for (int i = 0; i < samples.Length; i++)
        {
            ref float cell = ref line[i % delay];
            float fed = samples[i] + (cell * Smear);
            // A lone 1 comes out as -0.6 at once, 0.64 one delay later, then 0.384.
            samples[i] = cell - (fed * Smear);
            cell = fed;
        }
    }
}
