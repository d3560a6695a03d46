namespace Wagonway.Testing;

/// <summary>What one kill left behind.</summary>
/// <param name="SecondsUnsaved">How long the game had been played since its last save.</param>
/// <param name="HasSaved">Whether the kill came after a save of its moment rather than before it.</param>
public sealed record KillOutcome(KillMoment Moment, double SecondsUnsaved, bool HasSaved, List<string> Faults);
