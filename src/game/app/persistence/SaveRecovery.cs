namespace Wagonway.Game;

/// <summary>Gets a load past damaged saves, without losing what is left of them.</summary>
internal static class SaveRecovery
{
    private static StoredSettings Settings => Stage.Current.Settings;

    /// <summary>
    /// Runs a load until it succeeds. Each damaged save that stops it is set aside and gives way to its spare copy,
    /// or to a fresh start when there is none; <paramref name="undo"/> then clears the scene for the next attempt.
    /// </summary>
    public static void Run(Action load, Action? undo = null)
    {
        Dictionary<string, (UnreadableSaveException Error, bool IsRestored)> outcomes = [];
        while (Attempt(load) is { } error)
        {
            undo?.Invoke();
            outcomes[error.Prefix] = (error, SetAside(new SaveKeys(error.Prefix)));
        }

        foreach (var (error, isRestored) in outcomes.Values)
        {
            PlayerNotices.DamagedSave(error, isRestored);
        }
    }

    public static int ChecksumOf(string document)
    {
        uint sum = 0;
        foreach (char character in document)
        {
            sum = BitOperations.Crc32C(sum, character);
        }

        return (int)sum;
    }

    /// <summary>Finds the damage that leaves a save readable, such as a changed digit.</summary>
    public static bool IsOnlyTheSpareIntact(SaveKeys keys) =>
        Settings.GetString(keys.Spare) is { Length: > 0 } spare
        && spare != Settings.GetString(keys.State)
        && ChecksumOf(spare) == Settings.GetInt(keys.Checksum);

    private static UnreadableSaveException? Attempt(Action load)
    {
        try
        {
            load();
            return null;
        }
        catch (UnreadableSaveException error) when (IsDamaged(new SaveKeys(error.Prefix)))
        {
            return error;
        }
    }

    // A well-formed save that equals its spare is just as the game wrote it. When that fails to load the fault lies
    // in the game's own files, and the save must stay where it is until they are mended.
    private static bool IsDamaged(SaveKeys keys)
    {
        string document = Settings.GetString(keys.State);
        return document != Settings.GetString(keys.Spare) || Persist.DataObjects.TryParse(document) is null;
    }

    /// <returns>Whether the spare copy took the save's place.</returns>
    private static bool SetAside(SaveKeys keys)
    {
        string damaged = Settings.GetString(keys.State);
        string spare = Settings.GetString(keys.Spare, fallback: damaged);
        Settings.SetString(Enumerable.InfiniteSequence(1, 1).Select(keys.Damaged).First(IsFree), damaged);
        keys.DeleteFrom(Settings);
        if (spare != damaged)
        {
            Settings.SetString(keys.State, spare);
            Settings.SetInt(keys.Version, SaveMigration.CurrentVersion);
        }

        Settings.Flush();
        return spare != damaged;
    }

    private static bool IsFree(string key) => !Settings.Has(key);
}
