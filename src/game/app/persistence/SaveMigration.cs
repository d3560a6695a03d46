/*
 * Changes the parsed records in place, starting from the version that the load passes in. Versions
 * 0 and 1 need changes to records, while 2 and 3 only lose the stored language.
 */
namespace Wagonway.Game;

/// <summary>Brings the records of an older save up to the present format. The stored document isn't touched.</summary>
internal static class SaveMigration
{
    public const int CurrentVersion = 4;

    public static void Apply(List<Persist.DataObject> records, int version)
    {
        if (version == 0)
        {
            // Must precede RemoveFirst, which searches by id.
            records.ForEach(record => record.id = record.config);
            RemoveFirst(records, "station3");
            records.RemoveAll(record => record.type == "Area");
        }
        else if (version == 1)
        {
            RemoveFirst(records, "TechTree");
        }

        if (version < CurrentVersion)
        {
            Stage.Current.Settings.Delete(TR.LanguageKey);
        }
    }

    /// <summary>
    /// Removes at most one record, and none when the id is absent.
    /// </summary>
    private static void RemoveFirst(List<Persist.DataObject> records, string id)
    {
        int index = records.FindIndex(record => record.id == id);
        if (index >= 0)
        {
            records.RemoveAt(index);
        }
    }
}
