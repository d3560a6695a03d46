namespace Wagonway.Baker;

/// <summary>Everything that one sound is made from.</summary>
internal sealed class Score
{
    public List<Note> Notes { get; } = [];

    /// <summary>The largest sample of the result. It is below 1, so nothing clips.</summary>
    public double Peak { get; set; } = 0.4;

    /// <summary>How much reverberation is mixed in.</summary>
    public double Room { get; set; }

    /// <summary>For a loop its length in seconds; what rings on beyond it is heard at its start.</summary>
    public double? LoopLength { get; set; }
}
