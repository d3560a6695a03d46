namespace Wagonway.Baker;

/// <summary>A tone colour: decaying sines, and a band of noise around the note for breath, steam and knocks.</summary>
internal sealed record Instrument
{
    public List<Partial> Partials { get; } = [];

    public double Attack { get; set; } = 0.004;

    /// <summary>The seconds over which the tone fades once its note is over.</summary>
    public double Release { get; set; } = 0.05;

    public double Noise { get; set; }

    public double NoiseDecay { get; set; } = double.PositiveInfinity;

    /// <summary>The depth of the pitch's waver in semitones.</summary>
    public double Vibrato { get; set; }

    /// <summary>How many semitones off its pitch a note starts before it slides there.</summary>
    public double Bend { get; set; }
}
