using Microsoft.Data.Sqlite;

namespace Wagonway.Host;

/// <summary>One SQLite file of settings, open for writing.</summary>
internal sealed class SettingsDatabase : IDisposable
{
    private readonly SqliteConnection _connection;

    public SettingsDatabase(string path)
    {
        _connection = Connect(path, SqliteOpenMode.ReadWriteCreate);
        try
        {
            Run("CREATE TABLE IF NOT EXISTS settings (key TEXT PRIMARY KEY NOT NULL, value NOT NULL)");
            Run("PRAGMA journal_mode = WAL");
            Run("PRAGMA synchronous = FULL");
            Run("PRAGMA wal_autocheckpoint = 200");
        }
        catch (SqliteException)
        {
            _connection.Dispose();
            throw;
        }
    }

    /// <summary>Checks and reads a file without writing to it.</summary>
    public static Dictionary<string, SettingValue> Read(string path)
    {
        try
        {
            return ReadShared(path);
        }
        catch (SqliteException)
        {
            // The same after a kill, when the newest commits are in the journal. Its index is then kept in memory,
            // which SQLite allows only a reader that has the file to itself, as the folder's lock sees to.
            string withoutLocks = OperatingSystem.IsWindows() ? "win32-none" : "unix-none";
            return ReadFrom($"{new Uri(path).AbsoluteUri}?vfs={withoutLocks}", "PRAGMA locking_mode = EXCLUSIVE");
        }
    }

    /// <summary>Like <see cref="Read"/>, also while another process has the file open.</summary>
    public static Dictionary<string, SettingValue> ReadShared(string path)
    {
        try
        {
            return ReadFrom(path);
        }
        catch (SqliteException) when (new FileInfo(path + "-wal") is { Exists: false } or { Length: 0 })
        {
            // On a full or read-only disk SQLite cannot make the side files that even a reader wants.
            return ReadFrom($"{new Uri(path).AbsoluteUri}?immutable=1");
        }
    }

    public void Commit(IReadOnlyDictionary<string, SettingValue?> changes)
    {
        using var transaction = _connection.BeginTransaction();
        foreach (var (key, change) in changes)
        {
            if (change is { } value)
            {
                Run("INSERT OR REPLACE INTO settings VALUES ($0, $1)", key, value.Text ?? (object)value.Number);
            }
            else
            {
                Run("DELETE FROM settings WHERE key = $0", key);
            }
        }

        transaction.Commit();
    }

    public void CopyTo(string path) => Run("VACUUM INTO $0", path);

    public void Dispose() => _connection.Dispose();

    private static Dictionary<string, SettingValue> ReadFrom(string source, string? preparation = null)
    {
        using var connection = Connect(source, SqliteOpenMode.ReadOnly);
        using var command = connection.CreateCommand();
        if (preparation is not null)
        {
            command.CommandText = preparation;
            command.ExecuteNonQuery();
        }

        command.CommandText = "PRAGMA integrity_check(1)";
        if (command.ExecuteScalar() is string verdict and not "ok")
        {
            throw new IOException(verdict);
        }

        command.CommandText = "SELECT key, value FROM settings";
        using var rows = command.ExecuteReader();
        Dictionary<string, SettingValue> values = [];
        while (rows.Read())
        {
            values[rows.GetString(0)] = rows.GetValue(1) is long number
                ? new SettingValue((int)number, null)
                : new SettingValue(0, rows.GetString(1));
        }

        return values;
    }

    private static SqliteConnection Connect(string source, SqliteOpenMode mode)
    {
        // A pooled connection would keep a damaged file open while it is being set aside.
        var options = new SqliteConnectionStringBuilder
        {
            DataSource = source,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = 1,
        };
        var connection = new SqliteConnection(options.ConnectionString);
        connection.Open();
        return connection;
    }

    private void Run(string sql, params ReadOnlySpan<object> arguments)
    {
        using var command = _connection.CreateCommand();
        command.CommandText = sql;
        for (int i = 0; i < arguments.Length; i++)
        {
            command.Parameters.AddWithValue($"${i}", arguments[i]);
        }

        command.ExecuteNonQuery();
    }
}
