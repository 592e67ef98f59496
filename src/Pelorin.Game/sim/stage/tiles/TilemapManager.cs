using System.Numerics;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Sim;

/// <summary>
/// A 256 × 256 grid of tiles laid like the floor: each tile's box is the floor tile's bounding box,
/// and the additions are how far its corners stand in from that box, so that neighbours interlock.
/// </summary>
public sealed class TilemapManager
{
    public const int MapSizeX = 256, MapSizeY = 256;

    readonly Tile[,] _tiles = new Tile[MapSizeX, MapSizeY];
    readonly Vector2[,] _tilePositions = new Vector2[MapSizeX, MapSizeY];
    float _tileWidth, _tileHeight, _horizontalAddition, _verticalAddition;

    public float TileWidth => _tileWidth;
    public float TileHeight => _tileHeight;

    /// <summary>The tile's measures, from the floor's two oblique axes (a grid unit each).</summary>
    public void SetTileValues()
    {
        var x = GameUtil.CalculatePosition(1, 0);
        var y = GameUtil.CalculatePosition(0, 1);
        _tileWidth = MathF.Abs(x.X) + MathF.Abs(y.X);
        _tileHeight = MathF.Abs(x.Y) + MathF.Abs(y.Y);
        _horizontalAddition = MathF.Abs(y.X);
        _verticalAddition = MathF.Abs(x.Y);
    }

    public void GenerateTiles()
    {
        SetTileValues();
        for (var i = 0; i < MapSizeX; i++)
            for (var j = 0; j < MapSizeY; j++)
            {
                _tiles[i, j] = new Tile(i, j);
                _tilePositions[i, j] = new Vector2(
                    i * (_tileWidth - _horizontalAddition) + j * _horizontalAddition,
                    j * (_tileHeight - _verticalAddition) - i * _verticalAddition);
            }
    }

    public static bool IsValidIndex(int x, int y) => x is >= 0 and < MapSizeX && y is >= 0 and < MapSizeY;

    public Tile? GetTile(int x, int y) => IsValidIndex(x, y) ? _tiles[x, y] : null;

    public Tile? GetTile((int X, int Y) index) => GetTile(index.X, index.Y);

    /// <summary>Looking a tile up by a world point is not supported: it answers the first tile.</summary>
    public Tile? GetTile(Vector2 _) => _tiles[0, 0];

    public Vector2 GetTilePosition(int x, int y) => IsValidIndex(x, y) ? _tilePositions[x, y] : new Vector2(-1, -1);

    public Vector2 GetTilePosition((int X, int Y) index) => GetTilePosition(index.X, index.Y);
}
