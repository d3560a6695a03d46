namespace Wagonway.Host;

/// <summary>Where the stored settings outlive a stage.</summary>
public interface ISettingsStore
{
    /// <summary>Reads everything stored. What the player must know about it is posted as a notice.</summary>
    IReadOnlyDictionary<string, SettingValue> Load(NoticeQueue notices);

    /// <summary>Stores all of the changes or none of them; a null value deletes its key.</summary>
    /// <exception cref="IOException">Nothing was stored.</exception>
    void Commit(IReadOnlyDictionary<string, SettingValue?> changes);
}
