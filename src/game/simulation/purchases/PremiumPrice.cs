namespace Wagonway.Game;

/// <summary>A price in premium currency, and what the analytics are told it bought.</summary>
/// <param name="Formula">Where the amount came from, to name in the log; null for a plain number.</param>
public readonly record struct PremiumPrice(double Amount, DynamicNumber? Formula, string ItemType, string ItemId);
