namespace Wagonway.Benchmarks;

/// <summary>The save of a player who has built everything, and so starts in the last and largest region.</summary>
internal static class FinishedGame
{
    public const string LargestRegion = "level2";

    /// <summary>A screen whose data folder holds the save, written so long ago.</summary>
    public static VirtualScreen OnVirtualScreen(TimeSpan away)
    {
        var settings = Play(until: TimeProvider.System.GetUtcNow() - away);
        var screen = new VirtualScreen();

        // A sound device that mixes like a real one, also where there is none.
        screen.Variables["ALSOFT_DRIVERS"] = "null";
        using var store = new SqliteSettingsStore(screen.DataFolder);
        store.Load(new NoticeQueue());
        store.Commit(settings.Values.ToDictionary(pair => pair.Key, pair => (SettingValue?)pair.Value));
        return screen;
    }

    private static MemorySettingsStore Play(DateTimeOffset until)
    {
        using var game = MapPlay.StartShipped();
        game.WallClock.AdjustTime(until - TimeSpan.FromMinutes(1));
        foreach (var (levelId, info) in CMConfig.Instance.Global.levels)
        {
            game.Global.TotalProduction.Set(info.unlockRequirements ?? []);
            game.EnterLevel(levelId);
            game.UnlockEverything(level: 45);
            game.Run(15);
        }

        game.App.DoSave();
        game.Stage.Settings.Commit();
        return game.Store;
    }
}
