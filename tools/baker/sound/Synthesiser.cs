/*
 * Mixes all notes of a score into one buffer, adding a tone and filtered noise for each, so notes
 * that overlap simply sum. Reverb then runs over the whole mix, a looping score is folded to its
 * loop length, and the result is scaled to the score's peak. That order matters: the tail has to
 * exist before it can be folded, and folding changes how loud the loudest sample is.
 */
namespace Wagonway.Baker;

/// <summary>Turns a score into mono samples.</summary>
internal static class Synthesiser
{
    private const double Rate = WaveFile.SampleRate;
    private const double VibratoHertz = 5;
    private const double BendSeconds = 0.03;

    public static float[] Render(Score score)
    {
        double seconds = score.Notes.Max(note => note.End) + (score.Room > 0 ? Reverb.TailSeconds : 0);
        // Two spare samples leave slack for rounding, because AsSpan below throws if a note
        // reaches past the end.
        float[] samples = new float[(int)(seconds * Rate) + 2];

        // A fixed seed, so that the same sources always bake to the same bytes.
        var random = new Random(1);
        foreach (var note in score.Notes)
        {
            var span = samples.AsSpan((int)(note.Start * Rate), (int)((note.End - note.Start) * Rate));
            AddTone(note, span);
            AddNoise(note, span, random);
        }

        Reverb.Apply(samples, (float)score.Room);
        return Normalise(score.LoopLength is { } length ? Wrap(samples, (int)(length * Rate)) : samples, score.Peak);
    }

    private static void AddTone(Note note, Span<float> samples)
    {
        var instrument = note.Instrument;
        // Partials at or above half the sample rate would alias. At 8000 Hz a ratio of 2 stays
        // (16000), while 3 goes (24000, over 22050).
        var partials = instrument.Partials.FindAll(partial => partial.Ratio * note.Frequency < Rate / 2);
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double time = i / Rate;
            // The bend starts in full and is down to about 37% after 0.03 s; the vibrato takes
            // half a second to reach its full depth.
            double semitones = (instrument.Bend * Math.Exp(-time / BendSeconds))
                + (instrument.Vibrato * Math.Min(time * 2, 1) * Math.Sin(Math.Tau * VibratoHertz * time));
            // Phase is accumulated step by step, so a changing pitch never makes the wave jump.
            // Twelve semitones double the frequency.
            phase += Math.Tau * note.Frequency * double.Exp2(semitones / 12) / Rate;
            double sum = 0;
            foreach (var partial in partials)
            {
                sum += partial.Level * Math.Exp(-time / partial.Decay) * Math.Sin(phase * partial.Ratio);
            }

            samples[i] += (float)(sum * Envelope(note, time));
        }
    }

    // White noise through a state-variable filter tuned to the note.
    private static void AddNoise(Note note, Span<float> samples, Random random)
    {
        // The cap at an eighth of the sample rate holds the coefficient to about 0.77, as this
        // kind of filter turns unstable when tuned too high.
        double tuning = 2 * Math.Sin(Math.PI * Math.Min(note.Frequency, Rate / 8) / Rate);
        double low = 0;
        double band = 0;
        // An instrument without noise draws no random numbers; one with noise shifts the sequence
        // for the notes after it.
        for (int i = 0; i < samples.Length && note.Instrument.Noise > 0; i++)
        {
            double time = i / Rate;
            low += tuning * band;
            band += tuning * ((random.NextDouble() * 2) - 1 - low - (0.6 * band));
            double level = note.Instrument.Noise * Math.Exp(-time / note.Instrument.NoiseDecay);
            samples[i] += (float)(band * level * Envelope(note, time));
        }
    }

    // Both ends reach zero, or every note would click.
    private static double Envelope(Note note, double time)
    {
        double rise = Math.Min(time / note.Instrument.Attack, 1);
        // Stays at 1 until the note's length has passed, then falls over the release. Squared
        // below, it is a quarter halfway through.
        double fall = Math.Clamp(1 - ((time - note.Length) / note.Instrument.Release), 0, 1);
        return note.Level * rise * fall * fall;
    }

    /// <summary>
    /// Adds whatever rings past the loop's end onto its beginning, so the repeat carries the tail
    /// on. With a length of 4, sample 5 lands on 1.
    /// </summary>
    private static float[] Wrap(float[] samples, int length)
    {
        float[] loop = new float[length];
        for (int i = 0; i < samples.Length; i++)
        {
            loop[i % length] += samples[i];
        }

        return loop;
    }

    private static float[] Normalise(float[] samples, double peak)
    {
        // The floor avoids a division by zero on silence. A loudest sample of 2 and a peak of 0.5
        // give a gain of 0.25.
        float gain = (float)peak / Math.Max(samples.Max(MathF.Abs), 1e-6f);
        return Array.ConvertAll(samples, sample => sample * gain);
    }
}
