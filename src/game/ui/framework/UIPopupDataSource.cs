namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>What a popup shows.</summary>
public interface UIPopupDataSource;
