namespace Wagonway.Game;

/// <summary>The source of the popup that only shows a message.</summary>
public sealed class UIInfo : Component, UIPopupDataSource
{
    /// <summary>The message, already translated.</summary>
    public string? Info { get; set; }

    public void RefreshUIPopup(UIPopup popup, UIRoot root) => root.UISetText("info", Info);

    public void OnPopupUIEvent(string command, bool firstRun)
    {
    }
}
