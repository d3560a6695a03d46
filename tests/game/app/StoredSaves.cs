namespace Wagonway.Game.Tests;

/// <summary>Reads and writes the saves in a settings store, as if with the game closed.</summary>
internal static class StoredSaves
{
    public static string? Text(this MemorySettingsStore store, string key) => store.Values.GetValueOrDefault(key).Text;

    public static void SetText(this MemorySettingsStore store, string key, string text) =>
        store.Values[key] = new SettingValue(0, text);

    public static List<Persist.DataObject> Records(this MemorySettingsStore store, string prefix) =>
        Persist.DataObjects.TryParse(store.Text(new SaveKeys(prefix).State)!)!;

    /// <summary>Stores a save the way that versions without a spare copy did.</summary>
    public static void SetSave(this MemorySettingsStore store, string prefix, string document, int version = 4)
    {
        var keys = new SaveKeys(prefix);
        store.SetText(keys.State, document);
        store.Values[keys.Version] = new SettingValue(version, null);
        store.Values.Remove(keys.Spare);
    }

    public static string Document(IEnumerable<Persist.DataObject> records) =>
        Json.Write(new Persist.DataObjects { List = [.. records] });
}
