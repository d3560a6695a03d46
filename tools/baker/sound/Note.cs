namespace Wagonway.Baker;

/// <summary>One pitch in hertz, played from a moment for a span, both in seconds.</summary>
internal sealed record Note(Instrument Instrument, double Frequency, double Start, double Length, double Level)
{
    public double End => Start + Length + Instrument.Release;
}
