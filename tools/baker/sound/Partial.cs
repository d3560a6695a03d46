namespace Wagonway.Baker;

/// <summary>One sine of an instrument's tone.</summary>
/// <param name="Ratio">Its frequency as a multiple of the note's.</param>
/// <param name="Level">Its amplitude.</param>
/// <param name="Decay">The seconds in which it falls to about a third; infinite for a held tone.</param>
internal readonly record struct Partial(double Ratio, double Level, double Decay);
