namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>A popup that shows a data source.</summary>
public sealed class UIPopup : Component
{
    public void Show(UIPopupDataSource dataSource) => Entity.SetActive(true);

    public void Hide() => Entity.SetActive(false);
}
