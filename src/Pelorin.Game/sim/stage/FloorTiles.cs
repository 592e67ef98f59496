using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Sim;

/// <summary>
/// The market's floor: tiles a grid unit apart over its width and depth, the front edge, and the
/// back wall with its windows. Widening the market lays the new tiles.
/// </summary>
public sealed class FloorTiles : Component
{
    public const int FloorLayer = -20;
    public const int WallLayer = -10;

    public required Atlas Art { get; init; }

    public Vector2 Size { get; private set; }

    /// <summary>Grid x positions of windows in the back wall.</summary>
    public List<float> Windows { get; init; } = [];

    public void SetSize(Vector2 size)
    {
        if (size == Size)
            return;
        Size = size;
        foreach (var child in Node.Children.ToArray())
            child.Destroy();
        var cols = (int)MathF.Ceiling(size.X);
        var rows = (int)MathF.Ceiling(size.Y);
        for (var x = 0; x < cols; x++)
        {
            for (var y = 0; y < rows; y++)
                Put(StageSprites.FloorTile, x + 0.5f, y + 0.5f, FloorLayer, 0);
            Put(StageSprites.FloorEdge, x + 0.5f, 0, FloorLayer, 1);
            Put(StageSprites.WallSegment, x + 0.5f, size.Y, WallLayer, 0);
        }
        foreach (var w in Windows.Where(w => w < size.X))
            Put(StageSprites.WallWindow, w, size.Y, WallLayer, 1);
        // The back wall is solid to the cat; customers come in along their paths, through the door.
        var wall = Node.Add(new Node("BackWall") { LocalPosition = new Vector3(GameUtil.CalculatePosition(size.X / 2, size.Y + 0.2f), 0), Basis = StageBuilder.GridBasis });
        wall.AddComponent(new BoxCollider2D { Size = new Vector2(size.X + 2, 0.4f) });
    }

    void Put(string sprite, float gx, float gy, int layer, int order)
    {
        var node = Node.Add(new Node(sprite) { LocalPosition = new Vector3(GameUtil.CalculatePosition(gx, gy), 0) });
        node.AddComponent(new SpriteRenderer { Sprite = Art.Get(sprite), SortingLayer = layer, SortingOrder = order });
    }
}
