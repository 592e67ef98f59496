/*
 * Checks the locally stored player account from two sides: the account file on its own, and the
 * account as the running game uses it for sign-in, logging, cloud saves and deletion. AccountTests
 * works on a bare LocalAccount, and xunit builds a new instance, hence a new temporary directory,
 * for each test. SignInTests loads a whole game through ServiceGame and reads the static service
 * instances, so it joins a shared collection, whose tests xunit does not run in parallel with each
 * other. Both halves turn on the secret in the file: the user id is derived from it, and the logs
 * must not contain it.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Pelorin.Engine;
using Pelorin.Game.Services;
using Pelorin.Game.State;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Services;

public sealed class AccountTests : IDisposable
{
    readonly DirectoryInfo _dir = Directory.CreateTempSubdirectory("pelorin-account-");

    public void Dispose() => _dir.Delete(recursive: true);

    /// <summary>
    /// Reads the secret from the file on disk instead of asking LocalAccount, so the assertions
    /// rest on what was really persisted.
    /// </summary>
    string Secret(string dir) =>
        JsonDocument.Parse(File.ReadAllText(Path.Combine(dir, LocalAccount.FileName))).RootElement.GetProperty("secret").GetString()!;

    [Fact]
    public void The_first_sign_in_makes_a_private_account_whose_id_is_the_secrets_hash_prefix()
    {
        var account = new LocalAccount(_dir.FullName);
        var id = account.SignIn();

        var secret = Secret(_dir.FullName);
        Assert.Matches("^[0-9a-f]{64}$", secret);
        // The secret is hashed as the UTF-8 bytes of its 64 hex characters, not as the 32 bytes
        // they spell. SHA-256 gives 64 hex digits, and the first 28 are the id.
        var expected = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)))[..28];
        Assert.Equal(expected, id);
        Assert.Matches("^[0-9a-f]{28}$", id);
        // Unix file modes are not supported on Windows, where this call would throw. Elsewhere the
        // owner alone may read and write the file.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(account.FilePath));
        // Signing in again must give the id of the stored secret, not of a new one.
        Assert.Equal(id, account.SignIn());
    }

    [Fact]
    public void The_same_file_on_another_computer_signs_in_as_the_same_player()
    {
        var id = new LocalAccount(_dir.FullName).SignIn();
        var other = Directory.CreateDirectory(Path.Combine(_dir.FullName, "other computer")).FullName;
        File.Copy(Path.Combine(_dir.FullName, LocalAccount.FileName), Path.Combine(other, LocalAccount.FileName));
        // These bits are rw-r--r--, so the copy starts out readable by others, and the sign-in
        // below has to narrow it to the owner.
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(Path.Combine(other, LocalAccount.FileName), (UnixFileMode)0b110_100_100);

        Assert.Equal(id, new LocalAccount(other).SignIn());
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(other, LocalAccount.FileName)));
        // This directory holds no account file, so a new secret and another id result: the id
        // follows the file, not the computer.
        Assert.NotEqual(id, new LocalAccount(Path.Combine(_dir.FullName, "a new player")).SignIn());
    }

    [Fact]
    public void A_file_that_is_no_account_is_left_alone_and_the_player_stays_signed_out()
    {
        var path = Path.Combine(_dir.FullName, LocalAccount.FileName);
        // The JSON breaks off after the colon and cannot be parsed. Overwriting it with a new
        // account would lose whatever the player could still rescue, so the text must survive
        // unchanged.
        File.WriteAllText(path, "{ \"secret\": ");
        Assert.Null(new LocalAccount(_dir.FullName).SignIn());
        Assert.Equal("{ \"secret\": ", File.ReadAllText(path));
    }

    [Fact]
    public void Deleting_the_account_removes_its_file()
    {
        var account = new LocalAccount(_dir.FullName);
        account.SignIn();
        Assert.True(account.DeleteAccount());
        Assert.False(File.Exists(account.FilePath));
    }
}

[Collection(TestGame.Collection)]
public sealed class SignInTests
{
    [Fact]
    public void Start_up_signs_in_and_the_secret_appears_in_no_log_or_event_file()
    {
        var lines = new List<string>();
        void Sink(LogLevel level, string line)
        {
            lock (lines)
                lines.Add(line);
        }
        var level = Log.MinimumLevel;
        Log.MinimumLevel = LogLevel.Debug;
        // The sink has to be in place before the game loads, or the lines written by the start-up
        // sign-in would be missed.
        Log.AddSink(Sink);
        try
        {
            using var game = ServiceGame.Loaded();
            Qob_Log.Log("m_quest_clear", [new("progress", "1")]);
            var secret = JsonDocument.Parse(File.ReadAllText(Path.Combine(game.DataDirectory, LocalAccount.FileName))).RootElement.GetProperty("secret").GetString()!;

            Assert.Equal(LocalAccount.UserIdOf(secret), Qob_GameServices.instance.UserId);
            Assert.True(Qob_GameServices.instance.IsAnalyticsLogin());
            // The cloud save proves the same account with it.
            Assert.Same(Qob_GameServices.instance, Qob_SaveLoad.Account);
            Assert.Equal(secret, Qob_SaveLoad.Account.Secret);
            lock (lines)
                Assert.DoesNotContain(lines, l => l.Contains(secret, StringComparison.OrdinalIgnoreCase));
            foreach (var file in Directory.GetFiles(game.DataDirectory, "*.jsonl"))
                Assert.DoesNotContain(secret, File.ReadAllText(file), StringComparison.OrdinalIgnoreCase);
        }
        finally
        {
            // Log is static, so the sink and the level would otherwise outlive this test.
            Log.RemoveSink(Sink);
            Log.MinimumLevel = level;
        }
    }

    [Fact]
    public void A_cloud_save_while_signed_out_fails_at_once_and_signs_in_so_that_the_next_one_is_kept()
    {
        using var game = ServiceGame.Loaded();
        var id = Qob_GameServices.instance.UserId;
        Qob_GameServices.instance.LogOut();

        Qob_SaveLoad.Result_SaveLoadData? got = null;
        // No step follows before the result is read, so the callback must have run by the time
        // this call returns.
        Qob_SaveLoad.Instance.Send_SaveData(UserData.Instance.GetAllUserData(), r => got = r);
        Assert.Equal(Qob_SaveLoad.Result.Failed, got!.result);
        Assert.True(Qob_GameServices.instance.IsGameServices_Login());
        // The failed save has signed in again from the account file, which logging out left in
        // place, so the id is the same.
        Assert.Equal(id, Qob_GameServices.instance.UserId);

        got = null;
        Qob_SaveLoad.Instance.Send_SaveData(UserData.Instance.GetAllUserData(), r => got = r);
        // The limit is real time, not game time: each pass steps the game so that the callback can
        // arrive, then sleeps briefly to let the save proceed.
        var limit = DateTime.UtcNow.AddSeconds(20);
        while (got is null && DateTime.UtcNow < limit)
        {
            game.Step();
            Thread.Sleep(2);
        }
        Assert.Equal(Qob_SaveLoad.Result.Success, got!.result);
    }

    [Fact]
    public void A_debug_run_reads_the_fixed_test_id_and_a_deleted_account_clears_the_save_and_quits()
    {
        using var game = ServiceGame.Loaded();
        // While this flag is set, the user id is the configured one. It is cleared before the
        // deletion below, which is about the real account.
        Game.Shell.Debug.isDebugBuild = true;
        Assert.Equal(game.Game.Settings["GameServices:EditorKey"], Qob_GameServices.instance.UserId);
        Game.Shell.Debug.isDebugBuild = false;

        // Gives the store a goods entry first, so that its absence after the deletion proves that
        // the save was cleared.
        UserData.Instance.AddGoods(Game.Data.GoodsType.Gem, 5);
        game.Step();
        Assert.True(game.Game.Store.HasKey(SaveKeys.UserGoods));
        Qob_GameServices.instance.DeleteID();
        Assert.False(File.Exists(Path.Combine(game.DataDirectory, LocalAccount.FileName)));
        Assert.False(game.Game.Store.HasKey(SaveKeys.UserGoods));
        Assert.Equal(Qob_GameServices.SignedOutId, Qob_GameServices.instance.UserId);
        Assert.True(game.Platform.QuitRequested);
        Assert.False(game.Game.PopupManager.IsSmallPopup);

        // Signed out: nothing is left to delete, and no spinner opens.
        Qob_GameServices.instance.DeleteID();
        Assert.False(game.Game.PopupManager.IsSmallPopup);
    }
}
