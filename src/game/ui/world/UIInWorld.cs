namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>The layer of the widgets that follow objects on the map.</summary>
public sealed class UIInWorld : HVStageSingletonManuallyCreated<UIInWorld>;
