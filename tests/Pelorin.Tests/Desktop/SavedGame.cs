/*
 * Writes a small SQLite save and reads it back as one string, so that a test can compare the
 * contents before and after a start.
 */
using Microsoft.Data.Sqlite;

namespace Pelorin.Tests.Desktop;

/// <summary>A save with one known row, to show that a failed start leaves it as it was.</summary>
static class SavedGame
{
    public const string FileName = "save.db";

    public static void Write(string dataDirectory)
    {
        using var db = Open(dataDirectory);
        using var cmd = db.CreateCommand();
        // The table must not exist yet, so a second Write into the same folder throws.
        cmd.CommandText = """
            CREATE TABLE settings(key TEXT PRIMARY KEY, value TEXT);
            INSERT INTO settings VALUES ('UserGoods', '{"41001":25,"41002":1200}');
            """;
        cmd.ExecuteNonQuery();
    }

    public static string Read(string dataDirectory)
    {
        using var db = Open(dataDirectory);
        using var cmd = db.CreateCommand();
        // Sorting in the inner query keeps the joined text stable; an empty table yields NULL,
        // which becomes "".
        cmd.CommandText = "SELECT group_concat(key || '=' || value, ';') FROM (SELECT * FROM settings ORDER BY key)";
        return cmd.ExecuteScalar() as string ?? "";
    }

    static SqliteConnection Open(string dataDirectory)
    {
        // Without pooling, disposing the connection really closes the file.
        var db = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = Path.Combine(dataDirectory, FileName), Pooling = false }.ToString());
        db.Open();
        return db;
    }
}
