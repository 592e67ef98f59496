/*
 * Puts bad records, broken database files and failing writes in front of the player state and
 * checks what survives. A test seeds a SaveFixture through StartWith, damages the store or its
 * file, then calls Restart to load again and reads the result from the returned data and the save
 * folder. A clean first start leaves the good copy that later repairs draw on, so the seeding has
 * to come before the damage. The fixture works on the shared UserData.Instance, which is why the
 * class joins the player state collection and does not run in parallel with the others there.
 */
using System.Numerics;
using Microsoft.Data.Sqlite;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.State;
using Xunit;

namespace Pelorin.Tests.State;

[Collection(PlayerStateCollection.Name)]
public sealed class BadSaveTests
{
    /// <summary>
    /// A record is JSON whose member is a string holding more JSON, hence the escaped quotes. Key
    /// 41001 is read back as GoodsType.Gem with an amount of 7.
    /// </summary>
    const string GoodGoods = """{"goods":"{\"41001\":7}"}""";
    const string GoodItems = """{"item":"{\"44002\":1}"}""";

    /// <summary>
    /// The cases break different layers: the outer text, the member, the inner text and the numbers
    /// in it. The overflowing key 99999999999 is valid JSON but exceeds the int maximum of
    /// 2147483647.
    /// </summary>
    public static TheoryData<string, string> BadGoods => new()
    {
        { "not json", """{"goods":"{\"41001\":7""" },
        { "null record", "null" },
        { "null member", """{"goods":null}""" },
        { "wrong type", """{"goods":"[1,2,3]"}""" },
        { "text amount", """{"goods":"{\"41001\":\"seven\"}"}""" },
        { "fraction", """{"goods":"{\"41001\":7.5}"}""" },
        { "key overflow", """{"goods":"{\"99999999999\":7}"}""" },
        { "deep nesting", "{\"goods\":" + new string('[', 5000) + new string(']', 5000) + "}" },
    };

    [Theory]
    [MemberData(nameof(BadGoods))]
    public void An_unreadable_record_is_kept_aside_and_taken_from_the_good_copy(string why, string bad)
    {
        using var save = new SaveFixture();
        save.StartWith(new Dictionary<string, string> { [SaveKeys.UserGoods] = GoodGoods, [SaveKeys.UserItem] = GoodItems });
        Assert.True(UserData.Instance.LoadedCleanly);

        var logged = new List<string>();
        // The log is static, so the sink has to be removed in the finally block or it would go on
        // collecting lines from later tests.
        void Sink(LogLevel level, string line) => logged.Add(line);
        Log.AddSink(Sink);
        try
        {
            var reached = false;
            save.Store.SetString(SaveKeys.UserGoods, bad);
            // The bad text must be committed before the restart, because the new run reads what
            // the store holds on disk.
            save.Store.Commit();
            var data = save.Restart(loaded: () => reached = true);

            Assert.True(reached, why);
            Assert.Equal(7, data.GetGoods(GoodsType.Gem));
            Assert.Equal(1, data.GetItem(GameConfig.removeInterstitialADIndex));
            // Recovery also repairs the store: the record's text is the good one again, while the
            // bad text lies unchanged in exactly one quarantine file.
            Assert.Equal(GoodGoods, save.Text(SaveKeys.UserGoods));
            Assert.Equal(bad, File.ReadAllText(Assert.Single(Directory.GetFiles(save.Folder.QuarantineDirectory, "UserGoods-*.json"))));
            Assert.Contains(logged, l => l.Contains("UserGoods") && l.Contains("good copy"));
        }
        finally
        {
            Log.RemoveSink(Sink);
        }
    }

    /// <summary>
    /// Here the very first start meets the bad records, so no clean start has left a copy to fall
    /// back on.
    /// </summary>
    [Fact]
    public void Without_a_good_copy_the_record_starts_afresh_and_the_rest_loads()
    {
        using var save = new SaveFixture();
        var data = save.StartWith(new Dictionary<string, string>
        {
            [SaveKeys.UserGoods] = """{"goods":"{\"41001\":true}"}""",
            [SaveKeys.UserItem] = GoodItems,
            [SaveKeys.UserCostume] = """{"idNumber":"{}"}""",
        });

        Assert.False(data.LoadedCleanly);
        Assert.Equal(0, data.GetGoods(GoodsType.Gem));
        Assert.Equal(1, data.GetItem(GameConfig.removeInterstitialADIndex));
        Assert.Equal(4, data.UserCostumeData.EquipedCostumeData.Count);
        // The bad goods record is gone from the store rather than replaced by an empty one. The
        // costume record is unreadable too, which makes two quarantined files, and its slots still
        // number four.
        Assert.False(save.Store.HasKey(SaveKeys.UserGoods));
        Assert.Equal(2, Directory.GetFiles(save.Folder.QuarantineDirectory).Length);
        // A start that met a bad record does not refresh the good copy.
        Assert.False(File.Exists(save.Folder.GoodCopyPath));
    }

    [Fact]
    public void Impossible_but_well_formed_state_loads_and_plays()
    {
        using var save = new SaveFixture();
        var data = save.StartWith(new Dictionary<string, string>
        {
            // Wears costume 9 that is not owned, has no Body or Vehicle slot, and reuses id 1 as next id.
            [SaveKeys.UserCostume] = """{"idNumber":"1","costumeInventoryData":"{\"4\":{\"idNumber\":4,\"costumeIndex\":50004,\"costumeLevel\":1}}","equipedCostumeData":"{\"Head\":9,\"Accessory\":4}"}""",
            [SaveKeys.UserStage] = """{"stage":"1","productData":"{\"101\":{\"Item1\":0,\"Item2\":5}}"}""",
            [SaveKeys.UserTime] = """{"recentAccessTime":"9223372036854775807"}""",
        });

        // A slot naming a costume that is not owned, or missing from the record, reads 0. The
        // scarf with id 4 stays on and supplies the machine speed of 5.
        var slots = data.UserCostumeData.EquipedCostumeData;
        Assert.Equal(0, slots[CostumeType.Head]);
        Assert.Equal(0, slots[CostumeType.Body]);
        Assert.Equal(4, slots[CostumeType.Accessory]);
        Assert.Equal(5, data.GetBuff(BuffType.MachineSpeed));
        data.UserCostumeData.AddCostume(FakeTables.SpeedHat, 1, true);
        // The stored next id of 1 lies below the owned id 4, so the new hat gets 5. Trusting the
        // stored number would let later ids run into costume 4.
        Assert.Equal(5, data.UserCostumeData.CostumeInventoryData.Keys.Max());
        Assert.Equal(1, data.UserStageData.GetProductLevel(FakeTables.Apple));
        // The stored product level of 0 is raised to 1, and the fake table then prices the apple
        // at 1 * 100 + 1 = 101.
        Assert.Equal(101, data.UserStageData.GetProductPrice(FakeTables.Apple));
    }

    /// <summary>
    /// SQLite opens a zero-length file as a new, empty database without complaint, so the empty
    /// case can only be set aside by an explicit check.
    /// </summary>
    public static TheoryData<string, byte[]> BrokenFiles => new()
    {
        { "zero-filled", new byte[8192] },
        { "no database", "this is a note, not a save\n"u8.ToArray() },
        { "empty", [] },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_broken_save_file_is_set_aside_and_the_good_copy_is_used(string why, byte[] content)
    {
        using var save = new SaveFixture();
        save.StartWith(new Dictionary<string, string> { [SaveKeys.UserGoods] = GoodGoods });
        // The store is closed first so that its connection neither holds the file nor writes to it
        // after the bytes are replaced.
        save.Store.Dispose();
        File.WriteAllBytes(save.Folder.SavePath, content);

        var data = save.Restart();

        Assert.Equal(7, data.GetGoods(GoodsType.Gem));
        Assert.NotNull(save.Folder.SetAsidePath);
        Assert.Equal(content, File.ReadAllBytes(save.Folder.SetAsidePath));
        // A start served from the good copy counts as clean, although the save file itself was
        // unusable.
        Assert.True(data.LoadedCleanly, why);
    }

    [Fact]
    public void A_truncated_save_file_is_set_aside()
    {
        using var save = new SaveFixture();
        save.StartWith(new Dictionary<string, string> { [SaveKeys.UserGoods] = GoodGoods });
        // Enough rows to span many pages, checkpointed into the main file.
        for (var i = 0; i < 300; i++)
            save.Store.SetString("filler" + i, new string('x', 900));
        save.Store.Commit();
        save.Store.Dispose();
        // The TRUNCATE checkpoint moves the write-ahead log into the main file and empties the
        // log, so SQLite cannot use it to refill the missing pages. Pooling is off so that
        // disposing the connection really releases the file.
        using (var c = new SqliteConnection($"Data Source={save.Folder.SavePath};Pooling=False"))
        {
            c.Open();
            using var cmd = c.CreateCommand();
            cmd.CommandText = "PRAGMA wal_checkpoint(TRUNCATE);";
            cmd.ExecuteNonQuery();
        }
        var bytes = File.ReadAllBytes(save.Folder.SavePath);
        // The first half keeps a valid database header, so the damage shows only when the file's
        // length or its later pages are looked at.
        File.WriteAllBytes(save.Folder.SavePath, bytes[..(bytes.Length / 2)]);

        var data = save.Restart();

        Assert.NotNull(save.Folder.SetAsidePath);
        Assert.Equal(7, data.GetGoods(GoodsType.Gem));
    }

    [Fact]
    public void A_failing_write_is_told_once_and_lands_when_the_disk_has_room_again()
    {
        using var save = new SaveFixture();
        var data = save.Restart();
        var full = true;
        // The committer is given a commit action that fails while the captured flag is set. Its
        // Commit turns the StoreFileException into false, so callers need no catch of their own.
        var committer = new SaveCommitter(() =>
        {
            if (full)
                throw new StoreFileException("save.db", new SqliteException("database or disk is full", 13));
            save.Store.Commit();
        });
        var told = 0;
        committer.WriteFailed += _ => told++;

        data.AddGoods(GoodsType.Gem, 5);
        Assert.False(committer.Commit());
        data.AddGoods(GoodsType.Gem, 5);
        Assert.False(committer.Commit());
        full = false;
        Assert.True(committer.Commit());

        // Two failures in a row raise WriteFailed once. The changes stay pending meanwhile, so the
        // third commit writes both additions, 5 + 5 = 10.
        Assert.Equal(1, told);
        Assert.Equal(10, save.Restart().GetGoods(GoodsType.Gem));
    }

    [Fact]
    public void Deleting_all_stored_settings_deletes_the_copies_beside_the_save()
    {
        using var save = new SaveFixture();
        save.StartWith(new Dictionary<string, string> { [SaveKeys.UserGoods] = GoodGoods });
        // A quarantined file is planted by hand so that the test can see its directory go as well.
        save.Folder.Quarantine(SaveKeys.UserItem, "{");
        Assert.True(File.Exists(save.Folder.GoodCopyPath));

        UserData.Instance.RemoveUserData();

        Assert.False(File.Exists(save.Folder.GoodCopyPath));
        Assert.False(Directory.Exists(save.Folder.QuarantineDirectory));
        Assert.Empty(save.Store.Keys);
        Assert.Contains("quit", save.Host.Calls);
        // With the good copy left behind, this restart could bring the deleted gems back.
        Assert.Equal(BigInteger.Zero, save.Restart().GetGoods(GoodsType.Gem));
    }
}
