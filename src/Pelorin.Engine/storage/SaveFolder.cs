using System.Globalization;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Pelorin.Engine;

/// <summary>
/// The save and the copies kept beside it: the last good copy of every key's text, the texts of
/// records that could not be read, and save files that were not a database. Nothing here is ever
/// overwritten in place except the good copy, which is replaced whole.
/// </summary>
public sealed class SaveFolder(string directory, string saveFileName = "save.db")
{
    public string Directory { get; } = directory;
    public string SavePath => Path.Combine(Directory, saveFileName);
    public string GoodCopyPath => Path.Combine(Directory, Path.GetFileNameWithoutExtension(saveFileName) + ".good.json");
    public string QuarantineDirectory => Path.Combine(Directory, "quarantine");

    /// <summary>Where the last opened save was moved because it was no database; null when it was sound.</summary>
    internal string? SetAsidePath { get; private set; }

    /// <summary>
    /// Opens the save. A file that SQLite cannot read, or that is empty, is renamed out of the way
    /// and a new save is seeded with the good copy, so a broken file costs at most what happened
    /// since the last clean start.
    /// </summary>
    public SettingsStore OpenStore(TimeProvider? clock = null)
    {
        System.IO.Directory.CreateDirectory(Directory);
        SetAsidePath = null;
        if (File.Exists(SavePath) && !IsReadable(SavePath))
        {
            // Make sure no other copy of the program is using the file before moving it.
            try
            {
                using (File.Open(SavePath + ".lock", FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None)) { }
            }
            catch (IOException e) when (e is not FileNotFoundException and not DirectoryNotFoundException)
            {
                throw new StoreLockedException(SavePath + ".lock", e);
            }
            SetAsidePath = SetAside(clock ?? TimeProvider.System);
            Log.Warning($"The save could not be read and was moved to {SetAsidePath}; the last good copy is used.");
        }
        var store = SettingsStore.Open(SavePath);
        if (SetAsidePath is not null && ReadGoodCopy() is { } copy)
        {
            foreach (var (key, value) in copy)
                store.SetString(key, value);
            store.Commit();
        }
        return store;
    }

    static bool IsReadable(string path)
    {
        if (new FileInfo(path).Length == 0)
            return false;
        try
        {
            using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadWrite, Pooling = false }.ToString());
            connection.Open();
            using var check = connection.CreateCommand();
            check.CommandText = "PRAGMA quick_check;";
            if (check.ExecuteScalar() as string != "ok")
                return false;
            using var read = connection.CreateCommand();
            read.CommandText = "SELECT count(*) FROM sqlite_master;";
            read.ExecuteScalar();
            return true;
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    string SetAside(TimeProvider clock)
    {
        var stamp = clock.GetLocalNow().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var target = SavePath + ".broken-" + stamp;
        for (var n = 2; File.Exists(target); n++)
            target = SavePath + ".broken-" + stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
        File.Move(SavePath, target);
        // The journal files belong to the broken file; a new save must not replay them.
        foreach (var suffix in new[] { "-wal", "-shm" })
            if (File.Exists(SavePath + suffix))
                File.Move(SavePath + suffix, target + suffix);
        return target;
    }

    /// <summary>The last good copy, key to text; null when there is none or it cannot be read.</summary>
    public Dictionary<string, string>? ReadGoodCopy()
    {
        if (!File.Exists(GoodCopyPath))
            return null;
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(GoodCopyPath));
        }
        catch (Exception e) when (e is JsonException or IOException)
        {
            Log.Warning($"The good copy of the save could not be read: {e.Message}");
            return null;
        }
    }

    /// <summary>Replaces the good copy; a failure is logged and the old copy stays.</summary>
    public void WriteGoodCopy(IEnumerable<KeyValuePair<string, string>> values)
    {
        var temp = GoodCopyPath + ".tmp";
        try
        {
            File.WriteAllText(temp, JsonSerializer.Serialize(values.ToDictionary(p => p.Key, p => p.Value)));
            File.Move(temp, GoodCopyPath, overwrite: true);
        }
        catch (IOException e)
        {
            Log.Warning($"The good copy of the save could not be written: {e.Message}");
        }
    }

    /// <summary>Keeps the text of a record that could not be read; returns its file, or null when it could not be written.</summary>
    public string? Quarantine(string key, string text, TimeProvider? clock = null)
    {
        var stamp = (clock ?? TimeProvider.System).GetLocalNow().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var safeKey = string.Concat(key.Select(c => char.IsAsciiLetterOrDigit(c) ? c : '_'));
        try
        {
            System.IO.Directory.CreateDirectory(QuarantineDirectory);
            var path = Path.Combine(QuarantineDirectory, $"{safeKey}-{stamp}.json");
            for (var n = 2; File.Exists(path); n++)
                path = Path.Combine(QuarantineDirectory, $"{safeKey}-{stamp}-{n}.json");
            File.WriteAllText(path, text);
            return path;
        }
        catch (IOException e)
        {
            Log.Warning($"The unreadable {key} could not be kept: {e.Message}");
            return null;
        }
    }

    /// <summary>Deletes every copy kept beside the save: the good copy, kept records and set-aside files.</summary>
    public void DeleteCopies()
    {
        File.Delete(GoodCopyPath);
        if (System.IO.Directory.Exists(QuarantineDirectory))
            System.IO.Directory.Delete(QuarantineDirectory, recursive: true);
        foreach (var file in System.IO.Directory.EnumerateFiles(Directory, saveFileName + ".broken-*"))
            File.Delete(file);
    }
}
