using System.Numerics;
using System.Text.Json.Nodes;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.Sim;
using Pelorin.Game.State;
using Pelorin.Game.Ui;
using Pelorin.Tests.Support;

namespace Pelorin.Tests.Rewards;

/// <summary>
/// A second market of its own for the reward facilities: the shipped first market's floor and rows
/// as stage 2, with a cash machine and a VIP bay as two more levels hanging from the counter. The
/// game is moved onto it, and can quit and come back to it.
/// </summary>
sealed class RewardMarket : IDisposable
{
    public const int Stage = 2, AtmLevel = 21, BayLevel = 22, UnlockCost = 10;
    public const int TomatoShelf = 2, TomatoFarm = 3, CarrotFarm = 5, CarrotShelf = 6;
    public const int Tomato = 10101, Carrot = 10102;

    static string Shipped => new GameOptions { DataDirectory = "" }.ContentDirectory;

    readonly string _content;
    readonly bool _ownsContent;
    DateTimeOffset _quitAt;

    RewardMarket(TestGame game, string content, bool ownsContent)
    {
        Game = game;
        _content = content;
        _ownsContent = ownsContent;
        Game.StepUntil(() => Game.GameScene.IsLoadComplete, 30);
    }

    public TestGame Game { get; }
    public StageObject Market => Game.GameScene.CurrentStage!;
    public Player Cat => Game.GameScene.player!;
    public UserData Data => UserData.Instance;
    public BigInteger Money => Data.GetGoods(GoodsType.Money);
    public FacilityATM Atm => (FacilityATM)Market.Facility(AtmLevel)!;
    public FacilityVIPCustomer Bay => (FacilityVIPCustomer)Market.Facility(BayLevel)!;

    /// <summary>A new player moved onto the test market; <paramref name="prepare"/> runs on the loaded state first.</summary>
    public static RewardMarket Open(Action<UserData>? prepare = null)
    {
        var content = WriteContent();
        var market = new RewardMarket(TestGame.Start(contentDirectory: content), content, true);
        prepare?.Invoke(UserData.Instance);
        // The market is under test, not the advert that a stage change brings; the offers that greet
        // a new market would hold its unlocks back.
        var arrival = market.Game.GameScene.StartRoutine(StageShots.ArriveQuietly(market.Game.Game, Stage));
        market.Game.StepUntil(() => !arrival.IsRunning, 30);
        market.Game.Step();
        return market;
    }

    /// <summary>The player comes back to the save of <paramref name="save"/>, <paramref name="away"/> after the quit.</summary>
    public RewardMarket Reopen(string save, TimeSpan away = default)
    {
        var game = TestGame.Start(contentDirectory: _content, now: _quitAt + away, prepare: dir => CopyFiles(save, dir));
        var market = new RewardMarket(game, _content, false);
        market.WaitBuilt();
        return market;
    }

    public void WaitBuilt() => Game.StepUntil(() => Game.GameScene.CurrentStage?.IsBuilt == true && !Game.Loading.IsShown, 30);

    /// <summary>Quits as a player who closes the window does and copies the save aside.</summary>
    public string Quit()
    {
        _quitAt = Game.Time.GetUtcNow();
        Game.Game.Pause();
        Game.Game.Dispose();
        return CopyAside();
    }

    /// <summary>Copies the save as it is on disk now.</summary>
    public string CopyAside()
    {
        if (_quitAt == default)
            _quitAt = Game.Time.GetUtcNow();
        var copy = Directory.CreateTempSubdirectory("pelorin-quit-").FullName;
        CopyFiles(Game.DataDirectory, copy);
        return copy;
    }

    static void CopyFiles(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from).Where(f => !f.EndsWith(".lock", StringComparison.Ordinal)))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
    }

    /// <summary>Stands the cat on a level's purchase zone until it is paid for, with the money handed out first.</summary>
    public void Buy(params int[] levels)
    {
        foreach (var level in levels)
        {
            Data.SetGoods(GoodsType.Money, Money + Market.Row(level).UnlockCost);
            Game.StepUntil(() => Market.PurchasableLevels.Contains(level), 10);
            var facility = Market.Facility(level)!;
            StandIn(facility.purchaseTrigger!);
            Game.StepUntil(() => facility.isPurchased, 30);
            WalkAway();
        }
    }

    public void StandIn(ColliderTrigger zone)
    {
        var b = zone.Collider!.Bounds;
        Cat.SetPosition(new Vector3(b.X + b.Width / 2, b.Y + b.Height / 2, 0));
        Game.Step();
    }

    public void WalkAway()
    {
        Cat.SetPosition(new Vector3(-40, 0, 0));
        Game.Step();
    }

    /// <summary>Puts pieces of a product on the cat's stack, as if it had picked them up.</summary>
    public void Carry(int product, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var piece = PrefabManager.Instance!.GetPrefab<Product>(PoolKeys.KEY_Product, Cat.Node)!;
            piece.SetProductData(product);
            Cat.ProductStacker.Push(piece);
        }
        Game.Step(0.5);
    }

    /// <summary>The shipped content with the test market as stage 2; the first market stays as it ships.</summary>
    static string WriteContent()
    {
        var content = Directory.CreateTempSubdirectory("pelorin-rewards-").FullName;
        foreach (var entry in Directory.GetFileSystemEntries(Shipped).Where(e => Path.GetFileName(e) is not ("stages" or "tables")))
            Link(entry, Path.Combine(content, Path.GetFileName(entry)));
        var tables = Directory.CreateDirectory(Path.Combine(content, "tables")).FullName;
        foreach (var entry in Directory.GetFiles(Path.Combine(Shipped, "tables")))
            if (Path.GetFileName(entry) is not ("StageTable.csv" or "StageTypeTable.csv"))
                Link(entry, Path.Combine(tables, Path.GetFileName(entry)));
        var stages = Directory.CreateDirectory(Path.Combine(content, "stages")).FullName;
        foreach (var entry in Directory.GetFileSystemEntries(Path.Combine(Shipped, "stages")))
            if (Path.GetFileName(entry) is "facilities" or "machines" or "Stage01.json")
                Link(entry, Path.Combine(stages, Path.GetFileName(entry)));

        var rows = File.ReadAllLines(Path.Combine(Shipped, "tables", "StageTable.csv"));
        var first = rows.Skip(1).Where(r => r.StartsWith("1,", StringComparison.Ordinal)).ToList();
        File.WriteAllLines(Path.Combine(tables, "StageTable.csv"),
        [
            rows[0],
            .. first,
            .. first.Select(r => "2," + r[2..]),
            $"2,{AtmLevel},1,0,0,1,1,{UnlockCost},0,0",
            $"2,{BayLevel},1,0,0,1,1,{UnlockCost},0,0",
        ]);
        var types = File.ReadAllLines(Path.Combine(Shipped, "tables", "StageTypeTable.csv"));
        File.WriteAllLines(Path.Combine(tables, "StageTypeTable.csv"),
            [.. types.Where(t => !t.StartsWith("2,", StringComparison.Ordinal)), "2,Grocer,F2A65A,,BGM_Stage01"]);

        var stage = JsonNode.Parse(File.ReadAllText(Path.Combine(Shipped, "stages", "Stage01.json")))!.AsObject();
        var facilities = stage["facilities"]!.AsArray();
        facilities.Add(new JsonObject { ["template"] = "CashMachine", ["at"] = new JsonArray(4.3, 0.8) });
        facilities.Add(new JsonObject { ["template"] = "VIPBay", ["at"] = new JsonArray(8.6, 1.3) });
        File.WriteAllText(Path.Combine(stages, "Stage02.json"), stage.ToJsonString());
        return content;
    }

    static void Link(string target, string path)
    {
        if (Directory.Exists(target))
            Directory.CreateSymbolicLink(path, target);
        else
            File.CreateSymbolicLink(path, target);
    }

    public void Dispose()
    {
        Game.Dispose();
        if (_ownsContent)
            Directory.Delete(_content, recursive: true);
    }
}
