using System.Numerics;

namespace Pelorin.Engine;

/// <summary>
/// String pulling through a corridor of portals: the funnel from the current apex narrows portal by
/// portal, and when one side would cross the other, that side's point becomes a corner and the new
/// apex. The first and last portals are the start and end points themselves.
/// </summary>
static class NavFunnel
{
    const float SameSq = 1e-12f;

    public static void Pull(List<Vector2> left, List<Vector2> right, List<Vector2> corners)
    {
        var count = left.Count;
        var apex = left[0];
        Vector2 l = apex, r = apex;
        int apexIndex = 0, leftIndex = 0, rightIndex = 0;
        corners.Add(apex);
        for (var i = 1; i < count; i++)
        {
            var nl = left[i];
            var nr = right[i];

            // The right side moves in when the new point turns counter-clockwise from it.
            if (Geometry2D.Cross(r - apex, nr - apex) >= 0)
            {
                if (Same(apex, r) || Geometry2D.Cross(l - apex, nr - apex) < 0)
                {
                    r = nr;
                    rightIndex = i;
                }
                else
                {
                    apex = l;
                    apexIndex = leftIndex;
                    AddCorner(corners, apex);
                    l = r = apex;
                    leftIndex = rightIndex = apexIndex;
                    i = apexIndex;
                    continue;
                }
            }

            // The left side moves in when the new point turns clockwise from it.
            if (Geometry2D.Cross(l - apex, nl - apex) <= 0)
            {
                if (Same(apex, l) || Geometry2D.Cross(r - apex, nl - apex) > 0)
                {
                    l = nl;
                    leftIndex = i;
                }
                else
                {
                    apex = r;
                    apexIndex = rightIndex;
                    AddCorner(corners, apex);
                    l = r = apex;
                    leftIndex = rightIndex = apexIndex;
                    i = apexIndex;
                }
            }
        }
        AddCorner(corners, left[count - 1]);
    }

    static bool Same(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < SameSq;

    static void AddCorner(List<Vector2> corners, Vector2 p)
    {
        if (corners.Count == 0 || !Same(corners[^1], p))
            corners.Add(p);
    }
}
