/*
 * Loads a save set into objects that already exist, and undoes a load that fails midway. Load has
 * ReadRecords fetch, check and migrate the records, then has Apply match each to an object through
 * the registered visitors. Apply pushes every object's former state onto a stack that Load owns,
 * so RollBack can restore the objects whatever step threw. Records without an object end up in
 * _unclaimed, which a later save writes out again.
 */
namespace Wagonway.Game;

public sealed partial class Persist
{
    /// <summary>Fills the existing objects that <paramref name="whereFun"/> accepts from a save set.</summary>
    /// <exception cref="UnreadableSaveException">The document, or a record in it, can't be loaded.</exception>
    public void Load(string prefix, Func<ISerializable, bool>? whereFun = null)
    {
        // Dropped before the attempt, so that a failed load leaves no records of a former one for
        // the next save to add.
        _unclaimed.Remove(prefix);
        Stack<(ISerializable Target, string Data)> earlier = [];
        try
        {
            _unclaimed[prefix] = Apply(ReadRecords(new SaveKeys(prefix)), whereFun, earlier);
        }
        catch (Exception error)
        {
            RollBack(earlier);
            throw new UnreadableSaveException(prefix, error);
        }
    }

    private List<DataObject> ReadRecords(SaveKeys keys)
    {
        // This comes before parsing, because a document with a changed digit still parses and
        // would load wrong values.
        if (SaveRecovery.IsOnlyTheSpareIntact(keys))
        {
            throw new InvalidDataException("It is not as it was written.");
        }

        // A missing document counts as an empty list, so the load succeeds and changes no object.
        var records = Stage.Settings.Has(keys.State)
            ? DataObjects.TryParse(Stage.Settings.GetString(keys.State))
                ?? throw new InvalidDataException("It is not a list of whole records.")
            : [];

        // A save that has a spare has only lost its version, and is not of the first format.
        int withoutVersion = Stage.Settings.Has(keys.Spare) ? SaveMigration.CurrentVersion : 0;
        SaveMigration.Apply(records, Stage.Settings.GetInt(keys.Version, withoutVersion));
        HVLog.Print($"Load {keys.Prefix} {records.Count} objects");
        return records;
    }

    /// <returns>The records that found no object.</returns>
    private List<DataObject> Apply(
        List<DataObject> records, Func<ISerializable, bool>? whereFun, Stack<(ISerializable Target, string)> earlier)
    {
        List<DataObject> unclaimed = [];
        foreach (var record in records)
        {
            Log.Info(record.type!);
            if (FindObject(record) is not { } target)
            {
                // Only a record without an object is kept. One whose object whereFun turns down is
                // passed over.
                unclaimed.Add(record);
            }
            else if (whereFun?.Invoke(target) ?? true)
            {
                // Pushed before Deserialize runs, so that an object whose own Deserialize throws
                // halfway is restored too.
                earlier.Push((target, target.Serialize()));
                target.Deserialize(record.data!);
            }
        }

        // Waits for the last record, so that FinishDeserialization finds all the loaded objects
        // filled. An exception here still rolls everything back.
        FinishTypesOf(earlier.Select(entry => entry.Target));
        return unclaimed;
    }

    private void RollBack(Stack<(ISerializable Target, string Data)> earlier)
    {
        // A stack yields its newest entry first. An object that two records changed therefore gets
        // its oldest state last.
        foreach (var (target, data) in earlier)
        {
            target.Deserialize(data);
        }

        FinishTypesOf(earlier.Select(entry => entry.Target));
    }

    private ISerializable? FindObject(DataObject record)
    {
        ISerializable? found = null;
        // An unregistered type yields null. The visitor can't be stopped early, so the last of
        // several matches wins.
        _visitors.GetValueOrDefault(record.type!)?.Invoke(candidate =>
        {
            if (candidate.GetPersistId() == record.id)
            {
                found = candidate;
            }
        });
        return found;
    }

    private void FinishTypesOf(IEnumerable<ISerializable> loaded)
    {
        // As a set, so that a type is finished once however many of its objects were loaded.
        HashSet<string> types = [.. loaded.Select(persistent => persistent.GetPersistType())];
        foreach (var (type, visitor) in _visitors)
        {
            if (types.Contains(type))
            {
                visitor(persistent => persistent.FinishDeserialization());
            }
        }
    }
}
