using Microsoft.Data.Sqlite;

namespace Wagonway.Host;

/// <summary>The settings of a data folder in <c>settings.db</c>, with a last good copy beside it.</summary>
public sealed class SqliteSettingsStore : ISettingsStore, IDisposable
{
    // About five minutes of automatic saves: the most that a damaged file can cost.
    private const int CommitsBetweenBackups = 30;

    private readonly FolderLock _lock;
    private readonly string _path;
    private readonly string _backupPath;
    private SettingsDatabase? _database;
    private bool _needsRepair;
    private int _commitsSinceBackup;

    /// <exception cref="DataFolderInUseException">Another instance holds the folder.</exception>
    public SqliteSettingsStore(string folder)
    {
        _path = Path.GetFullPath(Path.Combine(folder, "settings.db"));
        _backupPath = Path.ChangeExtension(_path, ".backup.db");
        _lock = new FolderLock(folder);
        try
        {
            _lock.Take();
        }
        catch (Exception error) when (IsStorageError(error) && error is not DataFolderInUseException)
        {
            // A folder that has become unwritable may be writable again later; the first commit reports it.
        }
    }

    /// <summary>
    /// A text stored in a folder's settings, read without taking the folder, which another instance may hold; null
    /// where there is none or the file can't be read.
    /// </summary>
    public static string? Peek(string folder, string key)
    {
        string path = Path.Combine(folder, "settings.db");
        try
        {
            return File.Exists(path) ? SettingsDatabase.ReadShared(path).GetValueOrDefault(key).Text : null;
        }
        catch (Exception error) when (IsStorageError(error))
        {
            return null;
        }
    }

    public IReadOnlyDictionary<string, SettingValue> Load(NoticeQueue notices)
    {
        if (TryRead(_path) is { } values)
        {
            return values;
        }

        if (!File.Exists(_path) && !File.Exists(_backupPath))
        {
            return new Dictionary<string, SettingValue>();
        }

        var backup = TryRead(_backupPath);
        bool isThere = File.Exists(_path);
        notices.Post(texts =>
        {
            string cause = isThere ? texts.Unreadable : texts.Missing;
            string outcome = backup is null ? texts.StartedAfresh : texts.Restored;
            return new Notice(texts.NotLoadedTitle, $"{cause} {outcome}");
        });

        _needsRepair = true;
        Attempt("repaired", () => Connect());
        return backup ?? [];
    }

    public void Commit(IReadOnlyDictionary<string, SettingValue?> changes)
    {
        try
        {
            Connect().Commit(changes);
        }
        catch (Exception error) when (IsStorageError(error))
        {
            // The next try starts from a fresh connection, which notices a folder that has become writable.
            Disconnect();
            throw new IOException(error.Message, error);
        }

        if (++_commitsSinceBackup >= CommitsBetweenBackups || !File.Exists(_backupPath))
        {
            Attempt("backed up", BackUp);
        }
    }

    public void Dispose()
    {
        if (_commitsSinceBackup > 0)
        {
            Attempt("backed up", BackUp);
        }

        Disconnect();
        _lock.Dispose();
    }

    private static bool IsStorageError(Exception error) =>
        error is SqliteException or IOException or UnauthorizedAccessException;

    private static void Attempt(string what, Action action)
    {
        try
        {
            action();
        }
        catch (Exception error) when (IsStorageError(error))
        {
            Log.Warning($"The stored settings could not be {what}: {error.Message}");
        }
    }

    private static Dictionary<string, SettingValue>? TryRead(string path)
    {
        Dictionary<string, SettingValue>? values = null;
        if (File.Exists(path))
        {
            Attempt($"read from {path}", () => values = SettingsDatabase.Read(path));
        }

        return values;
    }

    private static void SetAside(string path)
    {
        string target = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => Path.ChangeExtension(path, $".damaged-{number}.db"))
            .First(candidate => !File.Exists(candidate) && !File.Exists(candidate + "-wal"));

        // The side files go too: replayed onto the restored copy, they would damage it.
        foreach (string suffix in (string[])["", "-wal", "-shm", "-journal"])
        {
            if (File.Exists(path + suffix))
            {
                File.Move(path + suffix, target + suffix);
            }
        }
    }

    /// <summary>Writes a draft, which takes the place of another only once it is whole.</summary>
    private static void Replace(string path, Action<string> write)
    {
        string draft = path + ".new";
        File.Delete(draft);
        write(draft);
        using (var file = new FileStream(draft, FileMode.Open, FileAccess.ReadWrite))
        {
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    private SettingsDatabase Connect()
    {
        if (_database is null)
        {
            _lock.Take();
            if (_needsRepair)
            {
                Repair();
            }

            _database = new SettingsDatabase(_path);
        }

        return _database;
    }

    private void Disconnect()
    {
        _database?.Dispose();
        _database = null;
    }

    private void Repair()
    {
        SetAside(_path);
        if (TryRead(_backupPath) is null)
        {
            SetAside(_backupPath);
        }
        else
        {
            Replace(_path, draft => File.Copy(_backupPath, draft));
        }

        _needsRepair = false;
    }

    private void BackUp()
    {
        _commitsSinceBackup = 0;
        Replace(_backupPath, Connect().CopyTo);
    }
}
