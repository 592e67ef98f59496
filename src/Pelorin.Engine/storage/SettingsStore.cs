using Microsoft.Data.Sqlite;

namespace Pelorin.Engine;

/// <summary>
/// Key-value settings with text values in an SQLite file (table settings(key, value)). Writes are
/// buffered and <see cref="Commit"/> applies everything written since the last commit as one
/// transaction, so a kill between steps never leaves half of a step's changes on disk. Reads
/// always see the latest write, committed or not.
/// </summary>
public sealed class SettingsStore : IDisposable
{
    readonly SqliteConnection _connection;
    readonly FileStream? _lock;
    readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);
    readonly List<(string? Key, string? Value)> _pending = []; // key null: delete everything; value null: delete the key

    SettingsStore(SqliteConnection connection, FileStream? lockFile)
    {
        _connection = connection;
        _lock = lockFile;
    }

    public string Path { get; private init; } = "";

    /// <summary>
    /// Opens (or creates) the store. Holds a lock file beside it, so that a second copy of the program
    /// on the same folder fails with <see cref="StoreLockedException"/> instead of sharing the save; a file
    /// the database cannot open fails with <see cref="StoreFileException"/>.
    /// </summary>
    public static SettingsStore Open(string path)
    {
        var lockFile = TakeLock(path + ".lock");
        SqliteConnection? connection = null;
        try
        {
            connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadWriteCreate, Pooling = false }.ToString());
            connection.Open();
            Execute(connection, "PRAGMA journal_mode=WAL;");
            Execute(connection, "PRAGMA synchronous=NORMAL;");
            Execute(connection, "CREATE TABLE IF NOT EXISTS settings(key TEXT PRIMARY KEY, value TEXT);");
            var store = new SettingsStore(connection, lockFile) { Path = path };
            store.ReadAll();
            return store;
        }
        catch (Exception e)
        {
            connection?.Dispose();
            lockFile.Dispose();
            if (e is SqliteException)
                throw new StoreFileException(path, e);
            throw;
        }
    }

    static FileStream TakeLock(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, 1, FileOptions.DeleteOnClose);
        }
        catch (IOException e) when (e is not FileNotFoundException and not DirectoryNotFoundException)
        {
            throw new StoreLockedException(path, e);
        }
    }

    void ReadAll()
    {
        using var command = _connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM settings;";
        using var reader = command.ExecuteReader();
        while (reader.Read())
            _values[reader.GetString(0)] = reader.IsDBNull(1) ? "" : reader.GetString(1);
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>The value, or <paramref name="fallback"/> when the key has none.</summary>
    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key, fallback);

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        _values[key] = value;
        _pending.Add((key, value));
    }

    public void DeleteKey(string key)
    {
        if (_values.Remove(key))
            _pending.Add((key, null));
    }

    public void DeleteAll()
    {
        _values.Clear();
        _pending.Clear();
        _pending.Add((null, null));
    }

    public IReadOnlyCollection<string> Keys => _values.Keys;

    /// <summary>Whether anything waits for <see cref="Commit"/>.</summary>
    internal bool HasPendingWrites => _pending.Count > 0;

    /// <summary>
    /// Writes everything since the last commit in one transaction. The game loop calls it after every
    /// step. A write the file refuses throws <see cref="StoreFileException"/> and stays pending.
    /// </summary>
    public void Commit()
    {
        if (_pending.Count == 0)
            return;
        try
        {
            WritePending();
        }
        catch (SqliteException e)
        {
            throw new StoreFileException(Path, e);
        }
        _pending.Clear();
    }

    void WritePending()
    {
        using var transaction = _connection.BeginTransaction();
        using var upsert = _connection.CreateCommand();
        upsert.Transaction = transaction;
        upsert.CommandText = "INSERT INTO settings(key, value) VALUES ($key, $value) ON CONFLICT(key) DO UPDATE SET value = excluded.value;";
        var upsertKey = upsert.Parameters.Add("$key", SqliteType.Text);
        var upsertValue = upsert.Parameters.Add("$value", SqliteType.Text);
        using var delete = _connection.CreateCommand();
        delete.Transaction = transaction;
        delete.CommandText = "DELETE FROM settings WHERE key = $key;";
        var deleteKey = delete.Parameters.Add("$key", SqliteType.Text);
        using var clear = _connection.CreateCommand();
        clear.Transaction = transaction;
        clear.CommandText = "DELETE FROM settings;";
        foreach (var (key, value) in _pending)
        {
            if (key is null)
            {
                clear.ExecuteNonQuery();
            }
            else if (value is null)
            {
                deleteKey.Value = key;
                delete.ExecuteNonQuery();
            }
            else
            {
                upsertKey.Value = key;
                upsertValue.Value = value;
                upsert.ExecuteNonQuery();
            }
        }
        transaction.Commit();
    }

    /// <summary>Closes the file. What was not committed is dropped, as a kill would drop it.</summary>
    public void Dispose()
    {
        _connection.Dispose();
        _lock?.Dispose();
    }

    static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}

/// <summary>Another program holds the store's folder.</summary>
public sealed class StoreLockedException(string lockPath, Exception inner)
    : IOException($"{lockPath} is held by another program", inner);
