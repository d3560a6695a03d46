namespace Wagonway.Game;

public sealed partial class Persist
{
    private static readonly string[] PlayerKeys =
        [App.AgbKey, App.TutorialKey, TR.LanguageKey, "feedbackVersion", "feedbackShowCount", "tutorialStepId"];

    /// <summary>While set nothing is saved, so that the save on closing can't undo a wipe.</summary>
    public bool isWiped { get; private set; }

    /// <summary>Erases all progress and ends the application.</summary>
    public void Wipe()
    {
        foreach (string levelId in CMConfig.Instance.Levels.Keys)
        {
            WipeLevel(levelId, safe: false);
        }

        WipeSet(CMConfig.Instance.Global.globalPersistPrefix);
        Array.ForEach(PlayerKeys, Stage.Settings.Delete);
        new UncollectedIdleCash(Stage.Settings).Wipe();
        Global.Instance.NotificationManager.Wipe();
        CommitAndQuit();
    }

    /// <summary>Erases a level's progress; with <paramref name="safe"/> it also ends the application.</summary>
    public void WipeLevel(string levelId, bool safe)
    {
        var level = CMConfig.Instance.Levels[levelId];
        WipeSet(level.persistPrefix);
        new UncollectedIdleCash(Stage.Settings).Set(level.idleCashResource, 0);
        Stage.Settings.Delete(CameraPosition.Key(levelId));
        Global.Instance.UISettings.WipeAll();
        if (safe)
        {
            CommitAndQuit();
        }
    }

    public void WipeCurrentLevel()
    {
        if (App.Instance.activeLevelId is { } levelId)
        {
            WipeLevel(levelId, safe: true);
        }
    }

    private void WipeSet(string prefix)
    {
        new SaveKeys(prefix).DeleteFrom(Stage.Settings);
        _unclaimed.Remove(prefix);
    }

    private void CommitAndQuit()
    {
        isWiped = true;
        Stage.Settings.Flush();
        Stage.Quit();
    }
}
