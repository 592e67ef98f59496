using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.Sim;
using Pelorin.Game.State;
using Pelorin.Tests.State;
using Pelorin.Tests.Support;

namespace Pelorin.Tests.Actors;

/// <summary>
/// The real game, loaded up to its tables, atlases and pools, with a player state over its store and
/// a small market of fakes in the world: a floor with a navigation mesh, doors, shelves and counters.
/// </summary>
sealed class ActorWorld : IDisposable
{
    public ActorWorld(ulong seed = 1)
    {
        Game = TestGame.Start(seed);
        // Past the first playable frame, which the stage's build ends with.
        Game.StepUntil(() => Game.GameScene.CurrentStage?.IsBuilt == true && !Game.Loading.IsShown, 30);
        // These tests bring their own market of fakes: the first stage goes, and the cat waits out of the way.
        Game.GameScene.ClearStage();
        Game.GameScene.player!.SetPosition(new Vector3(-50, -50, 0));
        Game.GameScene.player.CanMove = false;
        Game.Game.CameraManager.Player = null;
        UserData.Instance = new UserData(new UserDataContext(Game.Game.Store, new FakeTables(), new RecordingHost()));
        // Without a stage the fence stands across the origin; these tests bring their own obstacles.
        foreach (var wall in GameScene.PlayerAreaColliders)
            wall.Enabled = false;
        Market = new FakeMarket();
        GameScene.CurrentMarket = Market;
        var floor = World.Add(new Node("Floor"));
        floor.AddComponent(new NavMeshArea()).SetBox(new Vector2(0, 0), new Vector2(20, 20));
        Game.Game.NavMeshSurface.Register(floor.GetComponent<NavMeshArea>()!);
    }

    public TestGame Game { get; }
    public FakeMarket Market { get; }
    public GameScene GameScene => Game.GameScene;
    public Node World => Game.Game.World;

    /// <summary>Builds the navigation mesh from what stands now.</summary>
    public void BuildMesh() => Game.Game.NavMeshSurface.BuildNow();

    public Node Point(string name, float x, float y) => World.Add(new Node(name) { LocalPosition = new Vector3(x, y, 0) });

    public FakeDoor AddDoor(float x, float y)
    {
        var door = new FakeDoor(Point("DoorInside", x, y), Point("DoorOutside", x, y - 2));
        Market.Doors.Add(door);
        return door;
    }

    /// <summary>A shelf of a product holding <paramref name="stock"/> pieces, its rally point beside it.</summary>
    public FakeShelf AddShelf(int product, float x, float y, int stock)
    {
        var node = Point("Shelf", x, y);
        var stack = node.AddComponent(new ProductStacker());
        for (var i = 0; i < 4; i++)
            stack.productParents.Add(node.Add(new Node($"P{i}")));
        stack.Init(product, null, null, null, false);
        stack.MaxProductCount = 40;
        for (var i = 0; i < stock; i++)
            stack.Push(NewProduct(product, node));
        var shelf = new FakeShelf(stack, Point("ShelfRally", x, y - 1));
        Market.Shelves.Add(shelf);
        Market.Prepared[product] = true;
        return shelf;
    }

    public FakeCounter AddCounter(float x, float y)
    {
        var counter = new FakeCounter([Point("Line0", x, y - 1), Point("Line1", x, y - 2), Point("Line2", x, y - 3)]);
        Market.Counters.Add(counter);
        return counter;
    }

    public Product NewProduct(int product, Node parent)
    {
        var item = PrefabManager.Instance!.GetPrefab<Product>(PoolKeys.KEY_Product, parent)!;
        item.SetProductData(product);
        return item;
    }

    public void Dispose()
    {
        GameScene.CurrentMarket = null;
        UserData.Instance = null!;
        Game.Dispose();
    }
}
