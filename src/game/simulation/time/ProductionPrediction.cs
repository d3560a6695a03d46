namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>The production forecast.</summary>
public sealed class ProductionPrediction : Component;
