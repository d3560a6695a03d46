namespace Wagonway.Game;

public sealed partial class App
{
    private const string FirstLevelId = "level0";

    /// <summary>The level chosen last, which is the next to be loaded.</summary>
    public string? selectedLevelId { get; private set; }

    /// <summary>The level whose map and objects are in the scene.</summary>
    public string? loadedLevelId { get; private set; }

    /// <summary>The level being played. While it is set, the level list is skipped.</summary>
    public string? activeLevelId { get; private set; }

    /// <summary>The level that the level list opens with.</summary>
    public string? lastLevelId { get; private set; }

    public static string LevelName(int number) => FormattableString.Invariant($"level{number}");

    public string? GetCurrentLevelId() => activeLevelId;

    public string GetNextLevelId() => LevelName(CMConfig.Instance.Global.levels[activeLevelId!].integerId + 1);

    /// <summary>The last unlocked level decides, so a new one that has no save yet leads to the level list.</summary>
    protected override void DoSelectHighestAvailableLevel()
    {
        var config = CMConfig.Instance;
        foreach (var (id, info) in config.Global.levels)
        {
            if (!Global.CheckRequirements(info.unlockRequirements))
            {
                continue;
            }

            bool hasSave = Global.Instance.Persist.DoesSaveExist(config.Levels[id].persistPrefix);
            if (!hasSave && id == FirstLevelId)
            {
                ReportFirstStart(LevelName(info.integerId));
            }

            activeLevelId = hasSave || id == FirstLevelId ? id : null;
        }
    }

    protected override void DoShowLevelSelection()
    {
        if (string.IsNullOrEmpty(activeLevelId))
        {
            Global.Instance.UILevelSelection.Show(CMConfig.Instance.Global.levels, lastLevelId, Select);
        }
        else
        {
            Select(activeLevelId);
        }
    }

    protected override void DoHideLevelSelection() => Global.Instance.UILevelSelection.Hide();

    protected override void DoLoadLevel()
    {
        if (loadedLevelId == selectedLevelId)
        {
            return;
        }

        DoUnLoadLevel();
        try
        {
            bootstrap.LoadMap(CMConfig.Instance.Levels[selectedLevelId!], selectedLevelId!);

            // Only now, so that nothing can save a level that is half loaded.
            loadedLevelId = selectedLevelId;
        }
        catch (Exception error)
        {
            AbandonLevel(error);
        }
    }

    protected override void DoUnLoadLevel()
    {
        if (loadedLevelId is { } levelId)
        {
            loadedLevelId = null;
            bootstrap.UnloadCurrentMap(levelId);
            CMConfig.Instance.CurrentLevel = null;
        }
    }

    protected override void DoSetAsActiveLevel() => activeLevelId = selectedLevelId;

    protected override void DoClearActionLevelSelection() => activeLevelId = null;

    private void Select(string levelId)
    {
        selectedLevelId = lastLevelId = levelId;
        OnContinue();
    }

    private void ReportFirstStart(string levelName)
    {
        var analytics = Stage.Services.GameAnalytics;
        analytics.SendProgression(ProgressionStatus.Start, levelName);
        analytics.SendProgression(ProgressionStatus.Start, levelName, "Era1");
    }

    private void AbandonLevel(Exception error)
    {
        // The running transition can't be called off. These two wait for its end, and lead on through the simulating
        // state back to the level list before another frame begins.
        OnContinue();
        OnBack();
        PlayerNotices.CannotLoadLevel(selectedLevelId!, error);
        Global.Instance.DeInitCurrentLevel();
        CMConfig.Instance.CurrentLevel = null;
    }
}
