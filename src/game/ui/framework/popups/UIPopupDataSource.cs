namespace Wagonway.Game;

/// <summary>The object behind a popup, which fills it and acts on its buttons.</summary>
public interface UIPopupDataSource
{
    /// <summary>Called in every frame in which the popup is open.</summary>
    void RefreshUIPopup(UIPopup popup, UIRoot root);

    void OnPopupUIEvent(string command, bool firstRun);
}
