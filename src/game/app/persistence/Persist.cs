namespace Wagonway.Game;

/// <summary>Saves the state of the persistent objects into the stored settings, and loads it back into them.</summary>
public sealed partial class Persist : Component
{
    private readonly Dictionary<string, Action<Action<ISerializable>>> _visitors = [];

    // Loaded records that found no object, by prefix. They are saved again, so that a mistake in a map or a
    // configuration file doesn't erase the progress of the objects that it leaves out.
    private readonly Dictionary<string, List<DataObject>> _unclaimed = [];

    /// <summary>Registers or replaces the visitor that calls its argument for every object of a type.</summary>
    public void RegisterObjectType(string type, Action<Action<ISerializable>> visitor) => _visitors[type] = visitor;

    public bool CanLoad(string prefix) =>
        CMConfig.Instance.Global.canLoad
        && (Stage.Settings.Has(new SaveKeys(prefix).State) || Stage.Settings.Has(new SaveKeys(prefix).Spare));

    public bool DoesSaveExist(string prefix) => Stage.Settings.Has(new SaveKeys(prefix).Version);

    /// <summary>Saves the objects that <paramref name="whereFun"/> accepts, or all without it.</summary>
    public void Save(string prefix, Func<ISerializable, bool>? whereFun = null) => SaveTogether((prefix, whereFun));

    /// <summary>Saves several sets in one commit: either all are written or none.</summary>
    public void SaveTogether(params (string Prefix, Func<ISerializable, bool>? WhereFun)[] sets)
    {
        if (isWiped)
        {
            return;
        }

        string[] documents = [.. sets.Select(set => WriteDocument(set.Prefix, set.WhereFun))];
        for (int i = 0; i < sets.Length; i++)
        {
            var keys = new SaveKeys(sets[i].Prefix);
            Stage.Settings.SetString(keys.State, documents[i]);
            Stage.Settings.SetString(keys.Spare, documents[i]);
            Stage.Settings.SetInt(keys.Checksum, SaveRecovery.ChecksumOf(documents[i]));
            Stage.Settings.SetInt(keys.Version, SaveMigration.CurrentVersion);
        }

        Stage.Settings.Flush();
    }

    /// <summary>Splits a map into the two lists in which save records hold it.</summary>
    public static void DictUnZip<TKey, TValue>(
        IReadOnlyDictionary<TKey, TValue> d, out List<TKey> lKey, out List<TValue> lVal)
    {
        lKey = [.. d.Keys];
        lVal = [.. d.Values];
    }

    /// <summary>Joins a record's two lists into a map, which is empty when either list is missing.</summary>
    public static Dictionary<TKey, TValue> DictZip<TKey, TValue>(IReadOnlyList<TKey>? keys, IReadOnlyList<TValue>? vals)
        where TKey : notnull
    {
        Dictionary<TKey, TValue> map = [];
        if (keys is null || vals is null)
        {
            return map;
        }

        for (int i = 0; i < keys.Count; i++)
        {
            map[keys[i]] = vals[i];
        }

        return map;
    }

    private string WriteDocument(string prefix, Func<ISerializable, bool>? whereFun)
    {
        List<DataObject> records = [];
        foreach (var visitor in _visitors.Values)
        {
            visitor(persistent =>
            {
                if (whereFun?.Invoke(persistent) ?? true)
                {
                    records.Add(RecordOf(persistent));
                }
            });
        }

        if (_unclaimed.TryGetValue(prefix, out var unclaimed))
        {
            records.AddRange([.. unclaimed.Where(record => FindObject(record) is null)]);
        }

        HVLog.Print($"Save {prefix} {records.Count} objects");
        return Json.Write(new DataObjects { List = records });
    }

    private static DataObject RecordOf(ISerializable persistent) => new()
    {
        id = persistent.GetPersistId(),
        type = persistent.GetPersistType(),
        config = persistent.GetPersistConfig(),
        data = persistent.Serialize(),
    };
}
