using System.Numerics;
using Pelorin.Engine;

namespace Pelorin.Game.Sim;

/// <summary>
/// Where a worker stands to use each pile of a facility: in the zone the cat uses it from, but
/// never inside the facility's own footprint, which is solid once bought.
/// </summary>
public static class StaffRallyPoints
{
    // How far in front of a footprint a worker waits when the zone's centre lies under the body,
    // and how near the body a centre counts as under it.
    const float FrontGap = 0.45f;
    const float Margin = 0.15f;

    /// <summary>The zone a pile is used from: "input0" and "input1" share the input zone.</summary>
    public static string ZoneOf(string stackRole) =>
        stackRole.StartsWith("input", StringComparison.Ordinal) ? "input" : stackRole;

    public static void Place(Node facility, FacilityTemplate template, FacilityParts parts)
    {
        foreach (var (role, stack) in parts.Stacks)
        {
            if (!template.Zones.TryGetValue(ZoneOf(role), out var zone))
                continue;
            var at = Outside(zone.At[0], zone.At[1], template.Footprint[0] / 2, template.Footprint[1] / 2);
            stack.staffRallyPoint = facility.Add(new Node("StaffRally_" + role) { LocalPosition = new Vector3(StageBuilder.At(at.X, at.Y), 0) });
        }
    }

    static Vector2 Outside(float x, float y, float halfWidth, float halfDepth) =>
        MathF.Abs(x) < halfWidth + Margin && MathF.Abs(y) < halfDepth + Margin ? new Vector2(x, -halfDepth - FrontGap) : new Vector2(x, y);
}
