using System.Numerics;

namespace Pelorin.Engine;

/// <summary>
/// A* over the triangles of a mesh. A triangle is entered at the midpoint of the edge crossed; the
/// result is only the corridor of triangles, which the funnel then straightens.
/// </summary>
sealed class NavSearch
{
    float[] _g = [];
    int[] _parent = [];
    int[] _seen = [];
    int[] _closed = [];
    Vector2[] _entry = [];
    int _generation;
    readonly NavHeap _open = new();
    readonly List<int> _corridor = [];

    public List<Vector2> Left { get; } = [];
    public List<Vector2> Right { get; } = [];

    /// <summary>Searches from the start to the end triangle; when it cannot be reached, returns the visited triangle nearest to <paramref name="target"/>.</summary>
    public int Run(NavMesh mesh, int startTri, Vector2 start, int endTri, Vector2 end, Vector2 target)
    {
        Prepare(mesh.TriangleCount);
        var gen = _generation;
        var neighbours = mesh.Neighbours;
        _open.Clear();
        Open(startTri, -1, 0, start, Vector2.Distance(start, end));
        while (_open.TryPop(out var t))
        {
            if (_closed[t] == gen)
                continue;
            _closed[t] = gen;
            if (t == endTri)
                return t;
            for (var k = 0; k < 3; k++)
            {
                var n = neighbours[t * 3 + k];
                if (n < 0 || _closed[n] == gen)
                    continue;
                var mid = (mesh.Corner(t, k) + mesh.Corner(t, (k + 1) % 3)) * 0.5f;
                var g = _g[t] + Vector2.Distance(_entry[t], mid);
                if (_seen[n] == gen && g >= _g[n])
                    continue;
                Open(n, t, g, mid, g + Vector2.Distance(mid, end));
            }
        }
        return NearestVisited(mesh, startTri, target);
    }

    /// <summary>After a search that ran dry: of every triangle it reached, the one that comes nearest to the target.</summary>
    int NearestVisited(NavMesh mesh, int startTri, Vector2 target)
    {
        var best = startTri;
        var bestSq = float.MaxValue;
        for (var t = 0; t < mesh.TriangleCount; t++)
        {
            if (_closed[t] != _generation)
                continue;
            var d = Vector2.DistanceSquared(mesh.ClosestPointOnTriangle(t, target), target);
            if (d < bestSq)
            {
                bestSq = d;
                best = t;
            }
        }
        return best;
    }

    void Open(int t, int parent, float g, Vector2 entry, float f)
    {
        _seen[t] = _generation;
        _g[t] = g;
        _parent[t] = parent;
        _entry[t] = entry;
        _open.Push(f, t);
    }

    /// <summary>Fills <see cref="Left"/> and <see cref="Right"/> with the portals from start to end along the corridor found last.</summary>
    public void BuildPortals(NavMesh mesh, int endTri, Vector2 start, Vector2 end)
    {
        _corridor.Clear();
        for (var t = endTri; t >= 0; t = _parent[t])
            _corridor.Add(t);
        _corridor.Reverse();
        Left.Clear();
        Right.Clear();
        Left.Add(start);
        Right.Add(start);
        var neighbours = mesh.Neighbours;
        for (var i = 0; i + 1 < _corridor.Count; i++)
        {
            var t = _corridor[i];
            var next = _corridor[i + 1];
            for (var k = 0; k < 3; k++)
            {
                if (neighbours[t * 3 + k] != next)
                    continue;
                // Leaving a counter-clockwise triangle across edge a→b, b is on the walker's left.
                Right.Add(mesh.Corner(t, k));
                Left.Add(mesh.Corner(t, (k + 1) % 3));
                break;
            }
        }
        Left.Add(end);
        Right.Add(end);
    }

    void Prepare(int count)
    {
        if (_g.Length < count)
        {
            _g = new float[count];
            _parent = new int[count];
            _seen = new int[count];
            _closed = new int[count];
            _entry = new Vector2[count];
            _generation = 0;
        }
        if (++_generation == int.MaxValue)
        {
            Array.Clear(_seen);
            Array.Clear(_closed);
            _generation = 1;
        }
    }
}
