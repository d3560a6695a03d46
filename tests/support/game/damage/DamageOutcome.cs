namespace Wagonway.Testing;

/// <summary>How the game took one piece of damage.</summary>
/// <param name="Kind">"Configs", "Maps", "Saves" or "Settings files".</param>
/// <param name="WasTold">Whether the player was shown a notice.</param>
public sealed record DamageOutcome(string Kind, bool WasTold, string? Fault);
