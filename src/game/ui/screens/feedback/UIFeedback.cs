/*
 * Steps through the feedback pages and acts on the answers. Open must run first, since it fetches
 * the root and starts at page 1. Writing, asking for help or rating stores the game's version
 * under Feedback.VersionKey before closing, while paging past the end closes without storing it.
 */
namespace Wagonway.Game;

/// <summary>Asks the player, page by page, for a mail or a rating.</summary>
public sealed class UIFeedback : Component
{
    private int _currentPage;
    private UIRoot _uiRoot = null!;

    /// <summary>
    /// Has to match the number of "page1", "page2" and so on in the layout.
    /// </summary>
    public int lastPage { get; init; } = 2;

    public void Open()
    {
        Entity.SetActive(true);
        _uiRoot = Entity.Require<UIRoot>();
        // Counts each opening, whatever the player then answers.
        Stage.Settings.SetInt(Feedback.ShowCountKey, Stage.Settings.GetInt(Feedback.ShowCountKey) + 1);
        Stage.Settings.Flush();
        _currentPage = 1;
        // The two conditions are opposites, so one of the two buttons is shown and page 1 keeps
        // two answers.
        _uiRoot.UIShow("button_write", Feedback.CanBeWritten);
        _uiRoot.UIShow("button_help", !Feedback.CanBeWritten);
        ShowCurrentPage();
    }

    public void ShowCurrentPage()
    {
        for (int page = 1; page <= lastPage; page++)
        {
            _uiRoot.UIShow($"page{page}", page == _currentPage);
        }
    }

    public void OnClickNextPage()
    {
        // From page 1 this moves to 2 and shows it; from page 2 it reaches 3, which is past
        // lastPage, and closes.
        if (++_currentPage > lastPage)
        {
            Close();
        }
        else
        {
            ShowCurrentPage();
        }
    }

    public void OnClickFeedback()
    {
        CMUtils.SendEmail(CMConfig.Instance.Global.feedbackEmail ?? "", TR._("feedback_email_subject"), body: "");
        CloseForGood();
    }

    public void OnClickHelp()
    {
        LinkOpener.Open(CMConfig.Instance.Global.urlSupport ?? "");
        CloseForGood();
    }

    public void OnClickRate()
    {
        string storePage = "market://details?id=" + Stage.Application.Identifier;
        Log.Info("OPEN: " + storePage);
        LinkOpener.Open(storePage);
        CloseForGood();
    }

    private void Close() => Entity.SetActive(false);

    private void CloseForGood()
    {
        Stage.Settings.SetString(Feedback.VersionKey, Stage.Application.Version);
        Stage.Settings.Flush();
        Close();
    }
}
