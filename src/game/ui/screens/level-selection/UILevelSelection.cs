/*
 * Runs the level selection. Show stores the levels and a callback and starts a routine that
 * redraws every level once a second; choosing a level opens the requirement popup or hides the
 * screen and passes the id to the callback. Show has to come before any click, since the levels
 * are empty and the UI root is null until then. Elements are found by names that
 * LevelSelectionLayout builds from the same level ids.
 */
namespace Wagonway.Game;

/// <summary>The picture of all levels, from which the player enters one or learns what it takes to.</summary>
public sealed class UILevelSelection : Component
{
    private const string Popup = "requirement_popup";
    private const string FirstArea = "area0";

    private Action<string>? _onComplete;
    private Dictionary<string, GlobalConfig.LevelInfo> _levelsConfig = [];
    private UIRoot _uiRoot = null!;
    private string? _lastLevelId;

    /// <param name="lastLevelId">Where the back button leads; without it there is none.</param>
    public void Show(
        Dictionary<string, GlobalConfig.LevelInfo> levels, string? lastLevelId, Action<string> onComplete)
    {
        (_levelsConfig, _lastLevelId, _onComplete) = (levels, lastLevelId, onComplete);
        Entity.SetActive(true);
        _uiRoot = Entity.Require<UIRoot>();
        // OnClickBack relies on this: the button shows only when there is a last level and it is
        // among the given ones.
        _uiRoot.UIShow("button_back", lastLevelId is not null && levels.ContainsKey(lastLevelId));
        _uiRoot.UIShow(Popup, false);
        // Show can be called again while the earlier routine still runs. Stopping it first keeps a
        // single refresh loop.
        StopAllRoutines();
        StartRoutine(KeepUpToDate());
    }

    public void Hide() => Entity.SetActive(false);

    public void OnClickLevel(string levelId)
    {
        // Checked anew on the click, because what is drawn may be up to a second old.
        if (!Global.CheckRequirements(_levelsConfig[levelId].unlockRequirements))
        {
            OpenRequirementPopup(levelId);
            return;
        }

        if (!HasSave(levelId))
        {
            PrepareFirstEntry(levelId);
        }

        LoadLevel(levelId);
    }

    public void OnClickBack() => LoadLevel(_lastLevelId!);

    public void LoadLevel(string levelId)
    {
        Hide();
        _onComplete?.Invoke(levelId);
    }

    public void OpenRequirementPopup(string levelId)
    {
        var level = _levelsConfig[levelId];
        _uiRoot.UIShow(Popup, true);
        _uiRoot.UISetText("requirement_popup_title", TR._(level.text));
        ListRequirements(Popup, level);
    }

    /// <summary>
    /// The save prefix comes from the shared configuration, not from the levels passed to Show, so
    /// an id must exist in both.
    /// </summary>
    private static bool HasSave(string levelId) =>
        Global.Instance.Persist.DoesSaveExist(CMConfig.Instance.Levels[levelId].persistPrefix);

    private IEnumerator<Wait> KeepUpToDate()
    {
        while (true)
        {
            Refresh();
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>
    /// The outline goes to the last played level in the dictionary's order: with level0 and level1
    /// played and level2 not, to level1. That is known only after the first loop, hence the second.
    /// With none played, no outline shows.
    /// </summary>
    private void Refresh()
    {
        string? furthestPlayed = null;
        foreach (var (id, level) in _levelsConfig)
        {
            bool isUnlocked = Global.CheckRequirements(level.unlockRequirements);
            // A locked level never counts as played, even if it has a save, so it cannot offer to
            // resume.
            bool isPlayed = isUnlocked && HasSave(id);
            furthestPlayed = isPlayed ? id : furthestPlayed;
            DrawLevel(id, level, isUnlocked, isPlayed);
        }

        foreach (string id in _levelsConfig.Keys)
        {
            _uiRoot.UIShow("outline_" + id, id == furthestPlayed);
        }
    }

    private void DrawLevel(string id, GlobalConfig.LevelInfo level, bool isUnlocked, bool isPlayed)
    {
        _uiRoot.UIShow("level_" + id, true);
        _uiRoot.UISetText("requirement_desc_" + id, TR._(level.text));
        _uiRoot.UISetColor("picture_" + id, isUnlocked ? Color.White : LevelSelectionLayout.Distant);
        // An unlocked level shows one of the two buttons, a locked one neither.
        _uiRoot.UIShow("enter_button_" + id, isUnlocked && !isPlayed);
        _uiRoot.UIShow("resume_button_" + id, isPlayed);
        _uiRoot.UIShow("about_" + id, isUnlocked);
        _uiRoot.UIShow("path_" + id, isUnlocked);
        _uiRoot.UIShow("icon_lock_" + id, !isUnlocked);
        _uiRoot.UIShow("requirements_" + id, !isUnlocked);
        if (!isUnlocked)
        {
            ListRequirements("requirements_" + id, level);
        }
    }

    private void ListRequirements(string element, GlobalConfig.LevelInfo level) =>
        _uiRoot.VisitComponents<UILevelUnlockRequirementList>(
            element, view => view.list.set = UILevelUnlockRequirementList.EntriesFor(level));

    /// <summary>
    /// Runs only for an unlocked level without a save, before it is loaded. The area is set before
    /// the global state is saved, so that the save can include it.
    /// </summary>
    private void PrepareFirstEntry(string levelId)
    {
        var global = Global.Instance;
        global.PremiumShop.SetLatestUnlockedArea(levelId, FirstArea);
        global.Persist.Save(CMConfig.Instance.Global.globalPersistPrefix, App.IsGlobalObject);
        global.Boosters.Reset();

        int number = _levelsConfig[levelId].integerId;
        var analytics = Stage.Services.GameAnalytics;
        // For number 2 this reports 1 as complete, then 2 as started, once plain and once with
        // "Era1".
        analytics.SendProgression(ProgressionStatus.Complete, App.LevelName(number - 1));
        analytics.SendProgression(ProgressionStatus.Start, App.LevelName(number));
        analytics.SendProgression(ProgressionStatus.Start, App.LevelName(number), "Era1");
    }
}
