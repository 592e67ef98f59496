/*
 * Takes a cloud save from one running game to another through a real server process, and repeats
 * the trip with no server address set. Started boots a game with the address in its settings file
 * and sets the account. Save and Load then send a request through the client's callback and step
 * the game until the reply comes. RestoreCloudCopy finally puts the loaded copy into the live
 * UserData.
 */
using System.Numerics;
using Pelorin.Cloud;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.Services;
using Pelorin.Game.State;
using Pelorin.Tests.Support;
using Xunit;
using static Pelorin.Game.Services.Qob_SaveLoad;

namespace Pelorin.Tests.Cloud;

/// <summary>The whole road of a cloud save: one computer saves, another with the same account restores.</summary>
[Collection(TestGame.Collection)]
public sealed class MoveToAnotherComputerTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each test has its own folder, and
    /// both servers of one test must be given this same one.
    /// </summary>
    readonly DirectoryInfo _serverData = Directory.CreateTempSubdirectory("pelorin-cloud-server-");
    static readonly string Secret = "account-" + Guid.NewGuid();
    /// <summary>
    /// Static, so the second game signs in as the same account as the first; the Guid in the secret
    /// keeps runs apart.
    /// </summary>
    static readonly FixedCloudAccount Account = new(CloudAccountId.Of(Secret), Secret);

    static TestGame Started(string? baseAddress)
    {
        var game = TestGame.Start(prepare: dir =>
        {
            // Three dollar signs make only triple braces interpolate, so the braces of the JSON
            // stay literal.
            if (baseAddress is not null)
                File.WriteAllText(Path.Combine(dir, PelorinGame.SettingsFileName), $$$"""{"Cloud":{"BaseAddress":"{{{baseAddress}}}"}}""");
        });
        game.StepUntil(() => game.GameScene.IsLoadComplete, maxSeconds: 60);
        Qob_SaveLoad.Account = Account;
        return game;
    }

    /// <summary>Steps the game while a real request is on its way: game time must not outrun the network.</summary>
    static T Await<T>(TestGame game, Func<T?> answer) where T : class
    {
        // The limit is wall-clock time, not game time. The answer is read once more after the
        // loop, so a reply that lands on the last step still counts.
        var limit = DateTime.UtcNow.AddSeconds(20);
        while (answer() is null && DateTime.UtcNow < limit)
        {
            game.Step();
            Thread.Sleep(2);
        }
        return answer() ?? throw new TimeoutException("no answer from the cloud");
    }

    static void Save(TestGame game)
    {
        Result_SaveLoadData? saved = null;
        Instance.Send_SaveData(UserData.Instance.GetAllUserData(), r => saved = r);
        Assert.Equal(Result.Success, Await(game, () => saved).result);
    }

    static ResultLoadData Load(TestGame game)
    {
        Result_SaveLoadData? loaded = null;
        Instance.Send_LoadData(r => loaded = r);
        var reply = Await(game, () => loaded);
        Assert.Equal(Result.Success, reply.result);
        return ReadLoadReply(reply.data) ?? throw new InvalidOperationException("the load reply has no items");
    }

    [Fact]
    public void A_save_made_on_one_computer_survives_a_server_kill_and_restores_on_another()
    {
        // Thirty digits do not fit a 64-bit integer, so the amount comes back whole only if it
        // stays a big number all the way.
        var money = BigInteger.Parse("123456789012345678901234567890");
        using (var server = ServerProcess.Start(_serverData.FullName))
        {
            using var first = Started(server.Url);
            Assert.False(Instance.IsOnThisComputer);
            UserData.Instance.SetGoods(GoodsType.Money, money);
            Save(first);
            // Killed right after the success reply, so whatever the second server finds must
            // already have been in the data folder.
            server.Kill();
        }

        using var restarted = ServerProcess.Start(_serverData.FullName);
        using var second = Started(restarted.Url);
        // Shows that the second game starts without the money, so the later match can only come
        // from the restore.
        Assert.NotEqual(money, UserData.Instance.GetGoods(GoodsType.Money));
        var copy = Load(second);

        Assert.True(PelorinGame.RestoreCloudCopy(copy.items!.gamedata));

        Assert.Equal(money, UserData.Instance.GetGoods(GoodsType.Money));
        Assert.Contains(money.ToString(), second.Game.Store.GetString(SaveKeys.UserGoods));
    }

    [Fact]
    public void With_no_address_the_copy_is_kept_on_this_computer_through_the_same_client()
    {
        using var game = Started(baseAddress: null);
        Assert.True(Instance.IsOnThisComputer);
        UserData.Instance.SetGoods(GoodsType.Gem, 42);
        Save(game);
        // Cleared after the save, so that 42 can only come back from the kept copy.
        UserData.Instance.SetGoods(GoodsType.Gem, 0);

        Assert.True(PelorinGame.RestoreCloudCopy(Load(game).items!.gamedata));

        Assert.Equal(new BigInteger(42), UserData.Instance.GetGoods(GoodsType.Gem));
        Assert.True(File.Exists(Path.Combine(game.DataDirectory, CloudStore.FileName)));
    }

    /// <summary>
    /// Runs after the test method has disposed its servers, so no server process is still using the
    /// folder.
    /// </summary>
    public void Dispose() => _serverData.Delete(recursive: true);
}
