/*
 * Checks the key and value store against a real database file: commits, odd characters in keys,
 * clearing, locking and failed opening. Most tests write in one store, close it and open the same
 * file again, so that they see what reached the disk and not what was held in memory. The first
 * store has to be closed before that, since a second one on the same file is refused.
 */
using Pelorin.Engine;
using Xunit;

namespace Pelorin.Tests.Shell;

public sealed class SettingsStoreTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test, so each test has its own
    /// folder, and Dispose removes it.
    /// </summary>
    readonly DirectoryInfo _dir = Directory.CreateTempSubdirectory("pelorin-store-");

    string DbPath => Path.Combine(_dir.FullName, "save.db");

    public void Dispose() => _dir.Delete(recursive: true);

    [Fact]
    public void A_kill_between_steps_keeps_every_committed_step_and_nothing_of_the_open_one()
    {
        using (var store = SettingsStore.Open(DbPath))
        {
            store.SetString("UserGoods", "{\"gems\":5}");
            store.SetString("UserCostume", "{\"hat\":1}");
            store.Commit();
            // These two changes belong to a step that is not committed, so after reopening the
            // gems are 5 again and the costume is back.
            store.SetString("UserGoods", "{\"gems\":0}");
            store.DeleteKey("UserCostume");
            // Read back in the same step: the new values.
            Assert.Equal("{\"gems\":0}", store.GetString("UserGoods"));
            Assert.False(store.HasKey("UserCostume"));
            // Disposed without a commit, as a kill between steps would leave it.
        }
        using var reopened = SettingsStore.Open(DbPath);
        Assert.Equal("{\"gems\":5}", reopened.GetString("UserGoods"));
        Assert.Equal("{\"hat\":1}", reopened.GetString("UserCostume"));
    }

    [Fact]
    public void Keys_and_values_with_quotes_are_stored_as_data()
    {
        // The key would end a quoted text and drop the table if it were pasted into a statement.
        // Reading "plain" afterwards shows that the table is still there.
        const string key = "it's\"; DROP TABLE settings; --";
        using (var store = SettingsStore.Open(DbPath))
        {
            store.SetString(key, "O'Brien \"quoted\"");
            store.SetString("plain", "1");
            store.Commit();
        }
        using var reopened = SettingsStore.Open(DbPath);
        Assert.Equal("O'Brien \"quoted\"", reopened.GetString(key));
        Assert.Equal("1", reopened.GetString("plain"));
    }

    [Fact]
    public void Delete_all_then_set_in_one_step_leaves_only_the_new_key()
    {
        using (var store = SettingsStore.Open(DbPath))
        {
            store.SetString("a", "1");
            store.SetString("b", "2");
            store.Commit();
            // The order within the step counts: the clearing removes a and b, but not c, which is
            // set after it.
            store.DeleteAll();
            store.SetString("c", "3");
            // A missing key reads as an empty string, and the clearing is visible before it is
            // committed.
            Assert.Equal("", store.GetString("a"));
            store.Commit();
        }
        using var reopened = SettingsStore.Open(DbPath);
        Assert.Equal(["c"], reopened.Keys);
    }

    [Fact]
    public void A_second_store_on_the_same_file_is_refused_until_the_first_closes()
    {
        var first = SettingsStore.Open(DbPath);
        Assert.Throws<StoreLockedException>(() => SettingsStore.Open(DbPath));
        first.Dispose();
        // Opening works again once the first store is disposed, so the lock ends with its owner.
        // This store is closed at once to let the folder be deleted.
        SettingsStore.Open(DbPath).Dispose();
    }

    [Fact]
    public void A_file_the_database_cannot_open_is_an_io_error_of_that_file()
    {
        // A folder standing where the file should be makes the opening fail without relying on
        // file permissions.
        Directory.CreateDirectory(DbPath);
        var e = Assert.Throws<StoreFileException>(() => SettingsStore.Open(DbPath));
        Assert.Equal(DbPath, e.FilePath);
        Assert.IsAssignableFrom<IOException>(e);
        Directory.Delete(DbPath);
        // The path can be opened as soon as the folder is gone, so the failed attempt has left no
        // lock behind.
        SettingsStore.Open(DbPath).Dispose();
    }
}
