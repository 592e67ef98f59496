/*
 * Lays out a checkered block of floor tiles and points the camera at its middle. Open does
 * everything once, taking each position from the TilemapManager so that the tiles stand where its
 * grid puts them.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Sim;

/// <summary>The tiles bench: a 30 × 15 corner of the debug grid, a floor tile on every cell, checkered.</summary>
public sealed class TilemapTester : Component
{
    public const string Name = "tiles";
    public const int Columns = 30, Rows = 15;

    static readonly Color Light = new(1, 1, 1, 1), Dark = new(0.85f, 0.8f, 0.95f, 1);

    public TilemapManager Map { get; } = new();

    public static void Open(PelorinGame game)
    {
        var root = game.World.Add(new Node("TilemapTester"));
        var tester = root.AddComponent(new TilemapTester());
        var art = ResourcesLoader.LoadWorldAtlas(game.Content, "Grocer");
        // The grid is generated before the loops and the camera ask it for positions.
        tester.Map.GenerateTiles();
        for (var i = 0; i < Columns; i++)
            for (var j = 0; j < Rows; j++)
            {
                // Neighbours along a row or column differ by one in i + j, so their tints
                // alternate.
                var tile = root.Add(new Node($"({i},{j})") { LocalPosition = new Vector3(tester.Map.GetTilePosition(i, j), 0) });
                tile.AddComponent(new SpriteRenderer { Sprite = art.Get(StageSprites.FloorTile), Tint = (i + j) % 2 == 0 ? Light : Dark });
            }
        // Whole-number division picks tile (15, 7): the exact middle row, and the column just past
        // the middle. The camera keeps its own z.
        game.Camera.Node.Position = new Vector3(tester.Map.GetTilePosition(Columns / 2, Rows / 2), game.Camera.Node.Position.Z);
        game.Camera.OrthographicSize = 10;
    }
}
