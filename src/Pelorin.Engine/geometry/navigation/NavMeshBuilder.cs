using System.Numerics;
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Simplify;
using NetTopologySuite.Triangulate.Polygon;

namespace Pelorin.Engine;

/// <summary>
/// Makes a <see cref="NavMesh"/>: the walkable outlines, less every obstacle grown by the agent
/// radius, triangulated (constrained Delaunay, holes kept). Pure and deterministic: the sources are
/// put in a canonical order first and every result is snapped to a fixed grid, so the same sources
/// give the same triangles on any thread, in any order.
/// </summary>
internal static class NavMeshBuilder
{
    /// <summary>Coordinates are snapped to thousandths of a world unit.</summary>
    const double GridScale = 1000;

    /// <summary>Segments per quarter circle where an obstacle's corner is rounded by the radius.</summary>
    const int ArcSegments = 3;

    static readonly PrecisionModel s_grid = new(GridScale);
    static readonly GeometryFactory s_factory = new(new PrecisionModel());

    public static NavMesh Build(NavMeshBuildInput input)
    {
        var settings = input.Settings;
        if (settings.AgentRadius < 0 || !float.IsFinite(settings.AgentRadius))
            throw new ArgumentOutOfRangeException(nameof(input), $"agent radius {settings.AgentRadius} must be zero or more");

        var areas = Canonical(input.Areas).Select(ToGeometry).Where(g => g is Polygon).ToList();
        if (areas.Count == 0)
            return NavMesh.Empty;
        Geometry free = UnaryUnionNG.Union(areas, s_grid);

        var obstacles = Canonical(input.Obstacles).Select(ToGeometry).Select(g => Grow(g, settings)).Where(g => !g.IsEmpty).ToList();
        if (obstacles.Count > 0)
            free = OverlayNG.Overlay(free, UnaryUnionNG.Union(obstacles, s_grid), SpatialFunction.Difference, s_grid);

        // Points left in the middle of a straight edge only make slivers.
        free = TopologyPreservingSimplifier.Simplify(free, 0.5 / GridScale);
        var triangles = ConstrainedDelaunayTriangulator.Triangulate(free);
        return NavMeshAssembly.FromTriangles(triangles, settings.SnapDistance);
    }

    public static NavMesh Build(IEnumerable<Vector2[]> areas, IEnumerable<Vector2[]> obstacles, NavMeshBuildSettings? settings = null) =>
        Build(new NavMeshBuildInput(areas, obstacles, settings));

    /// <summary>
    /// The obstacle grown by the radius. Rounded corners are made of chords; the distance is raised so
    /// that each chord, not just its ends, keeps the radius.
    /// </summary>
    static Geometry Grow(Geometry g, NavMeshBuildSettings settings)
    {
        if (settings.AgentRadius <= 0)
            return g is Polygon ? g : s_factory.CreatePolygon();
        var distance = settings.AgentRadius / Math.Cos(Math.PI / (4 * ArcSegments));
        return g.Buffer(distance, new BufferParameters(ArcSegments));
    }

    static Geometry ToGeometry(Coordinate[] ring)
    {
        if (ring.Length == 1)
            return s_factory.CreatePoint(ring[0]);
        if (ring.Length == 2 || SignedArea(ring) == 0)
            return s_factory.CreateLineString(ring);
        var polygon = s_factory.CreatePolygon([.. ring, ring[0]]);
        return polygon.IsValid ? polygon : GeometryFixer.Fix(polygon);
    }

    /// <summary>
    /// Each outline without repeated points, counter-clockwise, starting at its lowest point; the
    /// outlines sorted by their points.
    /// </summary>
    static List<Coordinate[]> Canonical(IReadOnlyList<Vector2[]> outlines)
    {
        var result = new List<Coordinate[]>(outlines.Count);
        foreach (var outline in outlines)
        {
            var points = new List<Coordinate>(outline.Length);
            foreach (var p in outline)
            {
                if (!float.IsFinite(p.X) || !float.IsFinite(p.Y))
                    throw new ArgumentException($"outline point {p} is not finite");
                var c = new Coordinate(p.X, p.Y);
                if (points.Count == 0 || !points[^1].Equals2D(c))
                    points.Add(c);
            }
            while (points.Count > 1 && points[^1].Equals2D(points[0]))
                points.RemoveAt(points.Count - 1);
            if (points.Count == 0)
                continue;
            var ring = points.ToArray();
            if (SignedArea(ring) < 0)
                Array.Reverse(ring);
            var first = 0;
            for (var i = 1; i < ring.Length; i++)
                if (ring[i].CompareTo(ring[first]) < 0)
                    first = i;
            result.Add([.. ring[first..], .. ring[..first]]);
        }
        result.Sort(CompareRings);
        return result;
    }

    static int CompareRings(Coordinate[] a, Coordinate[] b)
    {
        for (var i = 0; i < Math.Min(a.Length, b.Length); i++)
        {
            var c = a[i].CompareTo(b[i]);
            if (c != 0)
                return c;
        }
        return a.Length.CompareTo(b.Length);
    }

    static double SignedArea(Coordinate[] ring)
    {
        var sum = 0.0;
        for (var i = 0; i < ring.Length; i++)
        {
            var a = ring[i];
            var b = ring[(i + 1) % ring.Length];
            sum += a.X * b.Y - b.X * a.Y;
        }
        return sum / 2;
    }
}
