using System.Numerics;

namespace Pelorin.Engine;

internal enum NavShapeKind
{
    /// <summary><see cref="NavMeshShape.Center"/> and <see cref="NavMeshShape.Size"/> in the node's space.</summary>
    Box,
    /// <summary><see cref="NavMeshShape.Points"/> in the node's space.</summary>
    Polygon,
}

/// <summary>An outline on a node, read in world space when a navigation surface takes its snapshot.</summary>
public abstract class NavMeshShape : Component
{
    internal NavShapeKind Kind { get; set; } = NavShapeKind.Box;

    public Vector2 Center { get; set; }

    public Vector2 Size { get; set; } = Vector2.One;

    public Vector2[] Points { get; set; } = [];

    /// <summary>Makes this a box in the node's space.</summary>
    public void SetBox(Vector2 center, Vector2 size)
    {
        Kind = NavShapeKind.Box;
        Center = center;
        Size = size;
    }

    /// <summary>Makes this a polygon in the node's space.</summary>
    public void SetPolygon(params Vector2[] points)
    {
        Kind = NavShapeKind.Polygon;
        Points = [.. points];
    }

    /// <summary>
    /// The outline through the node's world transform, so a box on a node of the oblique floor grid
    /// comes out as a parallelogram. Main thread only.
    /// </summary>
    public Vector2[] GetWorldOutline()
    {
        var local = Kind == NavShapeKind.Box ? NavMeshBuildInput.Box(Center, Size) : Points;
        var world = Node.WorldMatrix;
        var result = new Vector2[local.Length];
        for (var i = 0; i < local.Length; i++)
            result[i] = Vector2.Transform(local[i], world);
        return result;
    }
}

/// <summary>Ground that walkers may use.</summary>
public sealed class NavMeshArea : NavMeshShape
{
}

/// <summary>Something walkers go around, kept at the agent radius, when <see cref="Carve"/> is on.</summary>
public sealed class NavMeshObstacle : NavMeshShape
{
    public bool Carve { get; set; } = true;
}
