namespace Wagonway.Host;

/// <summary>A store without a disk. Handing it to a second stage is a restart of the application.</summary>
public sealed class MemorySettingsStore : ISettingsStore
{
    public Dictionary<string, SettingValue> Values { get; init; } = [];

    /// <summary>What a process killed at this moment would find on its next start.</summary>
    public MemorySettingsStore Snapshot() => new() { Values = new(Values) };

    public IReadOnlyDictionary<string, SettingValue> Load(NoticeQueue notices) => Values;

    public void Commit(IReadOnlyDictionary<string, SettingValue?> changes)
    {
        foreach (var (key, change) in changes)
        {
            if (change is { } value)
            {
                Values[key] = value;
            }
            else
            {
                Values.Remove(key);
            }
        }
    }
}
