using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.Sim;
using Pelorin.Game.State;
using Pelorin.Tests.Support;

namespace Pelorin.Tests.Stage;

/// <summary>The real game opened on its first market, with the cat free to walk and the helpers a stage test needs.</summary>
sealed class Market : IDisposable
{
    Market(TestGame game)
    {
        Game = game;
        Game.StepUntil(() => Stage?.IsBuilt == true && !Game.Loading.IsShown, 30);
    }

    public TestGame Game { get; }
    public StageObject Stage => Game.GameScene.CurrentStage!;
    public Player Cat => Game.GameScene.player!;
    public BigInteger Money => UserData.Instance.GetGoods(GoodsType.Money);

    /// <summary>
    /// A new game; <paramref name="save"/> is the data folder of an earlier one to carry over, and
    /// <paramref name="tutorial"/> starts a new player's game at the stick's demonstration.
    /// </summary>
    public static Market Open(string? save = null, ulong seed = 1, bool tutorial = false) =>
        new(TestGame.Start(seed, prepare: save is null ? null : dir => CopyFiles(save, dir), tutorial: tutorial));

    /// <summary>Writes the save to disk and copies the data folder aside, as a player who quits leaves it.</summary>
    public string Quit()
    {
        Game.Game.Pause();
        var copy = Directory.CreateTempSubdirectory("pelorin-quit-").FullName;
        CopyFiles(Game.DataDirectory, copy);
        return copy;
    }

    static void CopyFiles(string from, string to)
    {
        // The lock belongs to the running copy; the next one takes its own.
        foreach (var file in Directory.GetFiles(from).Where(f => !f.EndsWith(".lock", StringComparison.Ordinal)))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
    }

    /// <summary>Stands the cat on a level's purchase zone until it is paid for, as a player does.</summary>
    public void Buy(int level)
    {
        Game.StepUntil(() => Stage.PurchasableLevels.Contains(level), 10);
        var facility = Stage.Facility(level)!;
        Cat.SetPosition(new Vector3(Centre(facility.purchaseTrigger!), 0));
        Game.StepUntil(() => facility.isPurchased, 30);
        Cat.SetPosition(new Vector3(-40, 0, 0));
    }

    /// <summary>Hands out money for a test that is not about earning it.</summary>
    public void Grant(int money) => UserData.Instance.SetGoods(GoodsType.Money, Money + money);

    public static Vector2 Centre(ColliderTrigger zone)
    {
        var b = zone.Collider!.Bounds;
        return new Vector2(b.X + b.Width / 2, b.Y + b.Height / 2);
    }

    /// <summary>A product from the pool, as a farm would make it.</summary>
    public static Product NewProduct(int product, Node parent)
    {
        var piece = PrefabManager.Instance!.GetPrefab<Product>(PoolKeys.KEY_Product, parent)!;
        piece.SetProductData(product);
        return piece;
    }

    public void Dispose() => Game.Dispose();
}
