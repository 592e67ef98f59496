using Microsoft.Data.Sqlite;

namespace Pelorin.Cloud;

/// <summary>One stored cloud save.</summary>
public sealed record CloudSave(string UserId, string Date, string GameData);

/// <summary>
/// The saves of every user in an SQLite file, one row per user id. A save is one statement in its
/// own transaction, committed with a full sync before it returns, so a save that was answered
/// survives a kill of the process and two saves that race leave one of them whole.
/// </summary>
public sealed class CloudStore : IDisposable
{
    public const string FileName = "cloud.db";

    readonly SqliteConnection _connection;
    readonly Lock _gate = new();

    CloudStore(SqliteConnection connection) => _connection = connection;

    /// <summary>Opens (or creates) the store file; one the database cannot open throws an <see cref="IOException"/>.</summary>
    public static CloudStore Open(string path)
    {
        var directory = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path));
        if (directory is not null)
            Directory.CreateDirectory(directory);
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        }.ToString());
        try
        {
            connection.Open();
            Execute(connection, "PRAGMA journal_mode=WAL;");
            Execute(connection, "PRAGMA synchronous=FULL;");
            Execute(connection, "CREATE TABLE IF NOT EXISTS saves(userid TEXT PRIMARY KEY, date TEXT NOT NULL, gamedata TEXT NOT NULL);");
            return new CloudStore(connection);
        }
        catch (Exception e)
        {
            connection.Dispose();
            if (e is SqliteException)
                throw new IOException($"{path}: {e.Message}", e);
            throw;
        }
    }

    /// <summary>Stores the save in place of the user's last one; on disk when this returns.</summary>
    public void Save(CloudSave save)
    {
        lock (_gate)
        {
            using var command = _connection.CreateCommand();
            command.CommandText = "INSERT INTO saves(userid, date, gamedata) VALUES ($id, $date, $data) " +
                "ON CONFLICT(userid) DO UPDATE SET date = excluded.date, gamedata = excluded.gamedata;";
            command.Parameters.AddWithValue("$id", save.UserId);
            command.Parameters.AddWithValue("$date", save.Date);
            command.Parameters.AddWithValue("$data", save.GameData);
            command.ExecuteNonQuery();
        }
    }

    /// <summary>The user's last save, or null when none is stored.</summary>
    public CloudSave? Load(string userId)
    {
        lock (_gate)
        {
            using var command = _connection.CreateCommand();
            command.CommandText = "SELECT date, gamedata FROM saves WHERE userid = $id;";
            command.Parameters.AddWithValue("$id", userId);
            using var reader = command.ExecuteReader();
            return reader.Read() ? new CloudSave(userId, reader.GetString(0), reader.GetString(1)) : null;
        }
    }

    public void Dispose()
    {
        lock (_gate)
            _connection.Dispose();
    }

    static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
