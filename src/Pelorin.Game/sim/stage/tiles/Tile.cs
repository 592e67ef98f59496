using Pelorin.Engine;

namespace Pelorin.Game.Sim;

public enum TileType
{
    None = -1,
    Normal = 0,
    Wall = 1,
    Obstacle = 2,
}

/// <summary>One cell of the debug grid: its index, its type and what stands on it.</summary>
public sealed class Tile(int x, int y)
{
    public (int X, int Y) _tileIndex { get; } = (x, y);

    public TileType _tileType { get; set; } = TileType.Normal;

    public TileObject? _placedObject { get; set; }

    public bool IsPassable => _tileType is not (TileType.Wall or TileType.Obstacle) && (_placedObject is null || _placedObject.IsPassable);
}

/// <summary>Something set on a tile of the debug grid.</summary>
public sealed class TileObject : Component
{
    public bool isPassable { get; set; } = true;

    public bool IsPassable => isPassable;
}
