namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>The register bank that formulas read.</summary>
public sealed class Variables : Component;
