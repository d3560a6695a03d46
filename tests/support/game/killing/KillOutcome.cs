namespace Wagonway.Testing;

/// <summary>What one kill left behind.</summary>
/// <param name="SecondsUnsaved">How long the game had been played since its last save.</param>
/// <param name="HasSaved">Whether the kill came after a save of its moment rather than before it.</param>
/// <param name="PurchasesDue">Levels bought a second or more before the kill, which must have been saved.</param>
/// <param name="PurchasesLost">Those of them that the next start lacks.</param>
public sealed record KillOutcome(
    KillMoment Moment, double SecondsUnsaved, bool HasSaved, int PurchasesDue, int PurchasesLost, List<string> Faults);
