namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>The text of the info popup.</summary>
public sealed class UIInfo : Component, UIPopupDataSource
{
    public string? Info { get; set; }
}
