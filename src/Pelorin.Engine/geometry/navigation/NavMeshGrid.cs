/*
 * Stores the triangle lists of all cells end to end in _cellTriangles, with _cellStart marking
 * where each begins. The constructor fills both in two passes over the triangles, and nothing
 * changes them afterwards. CellOf and CellRange turn world positions into cells, whose lists Cell
 * returns. A list holds candidates by bounding box only, and a triangle appears in each cell its
 * box touches, so callers must test the triangles themselves and may meet one more than once.
 */
using System.Numerics;

namespace Pelorin.Engine;

/// <summary>
/// A uniform grid over the mesh's bounds; each cell lists, in index order, the triangles whose
/// bounding boxes touch it. Finding the triangle under a point looks at one cell.
/// </summary>
sealed class NavMeshGrid
{
    const int MaxCellsPerSide = 256;

    readonly Vector2 _origin;
    readonly float _cellSize;
    readonly int _width, _height;
    readonly int[] _cellStart;
    readonly int[] _cellTriangles;

    public NavMeshGrid(Vector2[] vertices, int[] indices)
    {
        var count = indices.Length / 3;
        if (count == 0)
        {
            _cellSize = 1;
            _cellStart = [0];
            _cellTriangles = [];
            return;
        }
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var i in indices)
        {
            min = Vector2.Min(min, vertices[i]);
            max = Vector2.Max(max, vertices[i]);
        }
        Bounds = RectF.FromEdges(min.X, min.Y, max.X, max.Y);
        // The lower limit keeps a flat extent from making the cell size zero.
        var size = Vector2.Max(max - min, new Vector2(1e-3f));
        // About two triangles a cell, and never more than MaxCellsPerSide a side.
        var cell = MathF.Sqrt(size.X * size.Y / count * 2f);
        // A long, thin mesh would otherwise get too many cells along its length. For 10 by 10
        // units and 50 triangles the root gives 2, hence 5 by 5 cells.
        cell = MathF.Max(cell, MathF.Max(size.X, size.Y) / MaxCellsPerSide);
        _origin = min;
        _cellSize = cell;
        _width = Math.Clamp((int)MathF.Ceiling(size.X / cell), 1, MaxCellsPerSide);
        _height = Math.Clamp((int)MathF.Ceiling(size.Y / cell), 1, MaxCellsPerSide);

        _cellStart = new int[_width * _height + 1];
        // The first pass counts each cell's triangles one place to the right, and the running sum
        // turns counts into starts: counts 2, 0, 3 become 0, 2, 2, 5. The second pass writes
        // through a copy of the starts, which it advances as write positions. CellRange needs the
        // origin, cell size and dimensions set above.
        for (var pass = 0; pass < 2; pass++)
        {
            var fill = pass == 1 ? (int[])_cellStart.Clone() : null;
            if (pass == 1)
                _cellTriangles = new int[_cellStart[^1]];
            for (var t = 0; t < count; t++)
            {
                var a = vertices[indices[t * 3]];
                var b = vertices[indices[t * 3 + 1]];
                var c = vertices[indices[t * 3 + 2]];
                var lo = Vector2.Min(a, Vector2.Min(b, c));
                var hi = Vector2.Max(a, Vector2.Max(b, c));
                CellRange(lo, hi, out var x0, out var y0, out var x1, out var y1);
                for (var y = y0; y <= y1; y++)
                    for (var x = x0; x <= x1; x++)
                    {
                        if (fill is null)
                            _cellStart[Index(x, y) + 1]++;
                        else
                            _cellTriangles![fill[Index(x, y)]++] = t;
                    }
            }
            if (pass == 0)
                for (var k = 1; k < _cellStart.Length; k++)
                    _cellStart[k] += _cellStart[k - 1];
        }
        _cellTriangles ??= [];
    }

    public RectF Bounds { get; }

    public int Index(int x, int y) => y * _width + x;

    /// <summary>
    /// The extra last entry of _cellStart gives the final cell its end as well.
    /// </summary>
    public ReadOnlySpan<int> Cell(int index) => _cellTriangles.AsSpan(_cellStart[index], _cellStart[index + 1] - _cellStart[index]);

    /// <summary>The cell under the point, or −1 outside the grid.</summary>
    public int CellOf(Vector2 p)
    {
        // A mesh without triangles leaves the width at zero.
        if (_width == 0)
            return -1;
        var x = (int)MathF.Floor((p.X - _origin.X) / _cellSize);
        var y = (int)MathF.Floor((p.Y - _origin.Y) / _cellSize);
        // A point on the far edge of the bounds belongs to the last cell.
        if (x == _width && p.X <= Bounds.Right) x--;
        if (y == _height && p.Y <= Bounds.Bottom) y--;
        return x < 0 || y < 0 || x >= _width || y >= _height ? -1 : Index(x, y);
    }

    /// <summary>
    /// Both ends are inclusive and clamped to the grid, so a square wholly outside still yields
    /// border cells.
    /// </summary>
    public void CellRange(Vector2 p, float radius, out int x0, out int y0, out int x1, out int y1) =>
        CellRange(p - new Vector2(radius), p + new Vector2(radius), out x0, out y0, out x1, out y1);

    void CellRange(Vector2 lo, Vector2 hi, out int x0, out int y0, out int x1, out int y1)
    {
        x0 = Clamp((lo.X - _origin.X) / _cellSize, _width);
        y0 = Clamp((lo.Y - _origin.Y) / _cellSize, _height);
        x1 = Clamp((hi.X - _origin.X) / _cellSize, _width);
        y1 = Clamp((hi.Y - _origin.Y) / _cellSize, _height);
    }

    /// <summary>
    /// Clamping before the cast keeps far-off values within int range. The grid must have cells,
    /// because Math.Clamp throws when n is 0; NavMesh.Nearest returns early for an empty mesh.
    /// </summary>
    static int Clamp(float v, int n) => (int)Math.Clamp(MathF.Floor(v), 0, n - 1);
}
