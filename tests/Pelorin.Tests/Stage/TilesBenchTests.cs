/*
 * Checks the tile grid on its own and then the bench scene that displays tiles. The first test
 * needs no running game: it generates a TilemapManager and compares tile positions with GameUtil's
 * floor formula. The second starts the game with debug options naming the bench and waits for its
 * node in the world.
 */
using System.Numerics;
using Pelorin.Game.Shell;
using Pelorin.Game.Sim;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Stage;

[Collection(TestGame.Collection)]
public sealed class TilesBenchTests
{
    [Fact]
    public void Neighbouring_tiles_step_along_the_floor_axes_and_indices_off_the_grid_find_nothing()
    {
        var map = new TilemapManager();
        map.GenerateTiles();
        // Differences between neighbours check the step along each axis; the last tile is compared
        // as an absolute position, which also pins the origin.
        AssertNear(GameUtil.CalculatePosition(1, 0), map.GetTilePosition(1, 0) - map.GetTilePosition(0, 0));
        AssertNear(GameUtil.CalculatePosition(0, 1), map.GetTilePosition(7, 5) - map.GetTilePosition(7, 4));
        AssertNear(GameUtil.CalculatePosition(255, 255), map.GetTilePosition(255, 255));
        // Indices run from 0 to 255 on both axes, so -1 and 256 are the first values outside. Such
        // a tile is null and its position is (-1, -1).
        foreach (var (x, y) in new[] { (-1, 0), (0, 256), (256, 3) })
        {
            Assert.Null(map.GetTile(x, y));
            Assert.Equal(new Vector2(-1, -1), map.GetTilePosition(x, y));
        }
        var tile = map.GetTile(3, 4)!;
        Assert.True(tile.IsPassable);
        tile._placedObject = new TileObject { isPassable = false };
        Assert.False(tile.IsPassable);
        // The blocking object is taken away first, so the wall type alone must make the tile
        // impassable.
        tile._placedObject = null;
        tile._tileType = TileType.Wall;
        Assert.False(tile.IsPassable);
    }

    static void AssertNear(Vector2 expected, Vector2 actual) => Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"{expected} != {actual}");

    [Fact]
    public void The_tiles_bench_opens_in_a_debug_build_in_place_of_the_market()
    {
        using var game = TestGame.Start(adjust: o => o with { Debug = true, BenchScene = TilemapTester.Name });
        // A market stage is never built here, so the wait is for the bench node and not for
        // IsBuilt.
        game.StepUntil(() => game.Game.World.FindChild("TilemapTester") is not null && !game.Loading.IsShown, 30);
        var bench = game.Game.World.FindChild("TilemapTester")!;
        Assert.Equal(TilemapTester.Columns * TilemapTester.Rows, bench.Children.Count);
        Assert.NotNull(bench.FindChild("(29,14)"));
        Assert.Null(game.GameScene.CurrentStage);
    }
}
