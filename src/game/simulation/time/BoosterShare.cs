namespace Wagonway.Game;

/// <summary>What one booster added to skipped time's earnings.</summary>
/// <param name="Id">The booster, as the level names it.</param>
/// <param name="Seconds">The game time within the skipped time for which it ran.</param>
/// <param name="Amount">What it added in that time.</param>
public sealed record BoosterShare(string Id, double Seconds, double Amount);
