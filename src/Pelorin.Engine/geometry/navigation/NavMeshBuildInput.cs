using System.Numerics;

namespace Pelorin.Engine;

/// <summary>How a mesh is made from its sources.</summary>
public sealed record NavMeshBuildSettings
{
    /// <summary>How far a walker's centre keeps from every obstacle, in world units.</summary>
    public float AgentRadius { get; init; } = 0.3f;

    /// <summary>Copied to <see cref="NavMesh.SnapDistance"/>.</summary>
    public float SnapDistance { get; init; } = NavMesh.DefaultSnapDistance;
}

/// <summary>
/// Everything a build reads, copied out of the scene on the main thread so that the build itself
/// can run anywhere: walkable outlines and obstacle outlines in world space, y up.
/// </summary>
internal sealed class NavMeshBuildInput
{
    public NavMeshBuildInput(IEnumerable<Vector2[]> areas, IEnumerable<Vector2[]> obstacles, NavMeshBuildSettings? settings = null)
    {
        Areas = [.. areas.Select(a => (Vector2[])a.Clone())];
        Obstacles = [.. obstacles.Select(o => (Vector2[])o.Clone())];
        Settings = settings ?? new NavMeshBuildSettings();
    }

    public IReadOnlyList<Vector2[]> Areas { get; }
    public IReadOnlyList<Vector2[]> Obstacles { get; }
    public NavMeshBuildSettings Settings { get; }

    /// <summary>The four corners of an axis-aligned box, counter-clockwise.</summary>
    public static Vector2[] Box(Vector2 center, Vector2 size)
    {
        var h = size * 0.5f;
        return [center + new Vector2(-h.X, -h.Y), center + new Vector2(h.X, -h.Y), center + new Vector2(h.X, h.Y), center + new Vector2(-h.X, h.Y)];
    }
}
