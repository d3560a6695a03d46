namespace Wagonway.Game;

/// <summary>An amount that a purchase credits to the wallet once it is paid; nothing unless it is above 0.</summary>
/// <param name="Formula">Where the amount came from, to name in the log.</param>
public readonly record struct Grant(string ResourceId, double Amount, DynamicNumber Formula);
