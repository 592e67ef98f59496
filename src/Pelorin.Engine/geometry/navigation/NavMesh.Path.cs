using System.Numerics;

namespace Pelorin.Engine;

public sealed partial class NavMesh
{
    // One set of search buffers per thread, grown to the largest mesh seen, so queries allocate nothing.
    [ThreadStatic] static NavSearch? t_search;

    /// <summary>
    /// The shortest path from <paramref name="from"/> to <paramref name="to"/>: the corners of the
    /// taut string through the triangles found by A*, start and end included. A start or destination
    /// off the mesh but within <see cref="SnapDistance"/> is moved onto it. A start farther off, or a
    /// point that is not a number, has no path.
    /// </summary>
    public PathStatus FindPath(Vector2 from, Vector2 to, List<Vector2> corners)
    {
        corners.Clear();
        if (!float.IsFinite(from.X + from.Y + to.X + to.Y))
            return PathStatus.NoPath;
        var startTri = Nearest(from, SnapDistance, out var start);
        if (startTri < 0)
            return PathStatus.NoPath;
        var status = PathStatus.Complete;
        var endTri = Nearest(to, SnapDistance, out var end);
        if (endTri < 0)
        {
            status = PathStatus.Partial;
            endTri = Nearest(to, float.PositiveInfinity, out end);
        }

        var search = t_search ??= new NavSearch();
        var reached = search.Run(this, startTri, start, endTri, end, to);
        if (reached != endTri)
        {
            status = PathStatus.Partial;
            end = ClosestPointOnTriangle(reached, to);
        }
        search.BuildPortals(this, reached, start, end);
        NavFunnel.Pull(search.Left, search.Right, corners);
        return status;
    }
}
