using System.Numerics;
using Pelorin.Engine;

namespace Pelorin.Game.Shell;

public sealed partial class GameScene
{
    readonly List<BoxCollider2D> playerAreaColliders = [];

    public float playerPaddingLeft { get; set; } = 1.5f;
    public float playerPaddingRight { get; set; } = 1.5f;
    public float playerPaddingTop { get; set; } = 1.5f;
    // The farms stand on the lawn in front of the market: the cat may walk well out to them.
    public float playerPaddingBottom { get; set; } = 3.5f;

    /// <summary>The size of the stage's floor in grid units; none while there is no stage.</summary>
    public Vector2? FloorTileSize { get; set; }

    public Vector2 tileLB { get; private set; }
    public Vector2 tileRB { get; private set; }
    public Vector2 tileRT { get; private set; }
    public Vector2 tileLT { get; private set; }

    public IReadOnlyList<BoxCollider2D> PlayerAreaColliders => playerAreaColliders;

    /// <summary>Makes the five solid walls that keep the cat on the floor (called once, when the scene is built).</summary>
    internal void BuildPlayerArea(Node world)
    {
        var parent = world.Add(new Node("PlayerArea"));
        Vector2[] sizes = [new(1, 80), new(1, 80), new(80, 1), new(80, 1), new(80, 1)];
        foreach (var size in sizes)
            playerAreaColliders.Add(parent.Add(new Node("wall")).AddComponent(new BoxCollider2D { Size = size }));
    }

    /// <summary>Places the walls around the stage floor, beyond it by the paddings. Nothing without a stage.</summary>
    public void SetPlayerArea()
    {
        if (FloorTileSize is not { } tile || playerAreaColliders.Count < 5)
            return;
        tileLB = GameUtil.CalculatePosition(0, 0);
        tileRB = GameUtil.CalculatePosition(tile.X, tile.Y);
        tileRT = GameUtil.CalculatePosition(0, tile.Y);
        tileLT = GameUtil.CalculatePosition(tile.X, 0);
        var left = new Vector2(tileLB.X - playerPaddingLeft, tileLB.Y);
        var right = new Vector2(tileRB.X + playerPaddingRight, tileRB.Y);
        var bottom = new Vector2(tileLT.X, tileLT.Y - playerPaddingBottom);
        var top = new Vector2(tileRT.X, tileRT.Y + playerPaddingTop);
        Vector2[] places = [left, right, top, bottom, top];
        for (var i = 0; i < 5; i++)
            playerAreaColliders[i].Node.Position = new Vector3(places[i], 0);
    }
}
