namespace Wagonway.Testing;

/// <summary>Brings the settings of a test onto the disk.</summary>
public static class SettingsFiles
{
    /// <summary>Leaves a data folder as a game that was closed with these settings would.</summary>
    public static void WriteTo(this MemorySettingsStore settings, string folder)
    {
        using var store = new SqliteSettingsStore(folder);
        store.Commit(settings.Values.ToDictionary(entry => entry.Key, entry => (SettingValue?)entry.Value));
    }
}
