using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Sim;

public static partial class StageCheck
{
    // How far from a zone's centre the cat's body still reaches into it.
    const float Reach = 0.35f;

    /// <summary>
    /// Buys everything on a built stage, silently, and walks the navigation mesh: every zone must be
    /// reachable from the cat's start and every rally point from a door. Ruins the stage for play.
    /// </summary>
    public static IEnumerable<string> Reachability(StageObject stage, NavMeshSurface surface)
    {
        var name = StageTemplates.Address(stage.StageIndex);
        for (var level = 1; level < stage.Facilitys.Count; level++)
            if (stage.Facility(level) is { isPurchased: false })
                stage.SetPurchasedObject(level, false, true);
        var mesh = surface.BuildNow();
        var start = stage.playerStartPoint?.Position2 ?? stage.MartDoors.FirstOrDefault()?.martDoorPosition.Position2 ?? Vector2.Zero;
        var doors = stage.MartDoors.Take(stage.martDoorCount).Select(d => d.martDoorPosition.Position2).ToList();
        var corners = new List<Vector2>();
        bool Reached(Vector2 from, Vector2 to, float slack)
        {
            if (mesh.FindPath(from, to, corners) == PathStatus.Complete)
                return true;
            return mesh.SamplePosition(to, slack, out var near) && mesh.FindPath(from, near, corners) == PathStatus.Complete;
        }
        for (var level = 1; level < stage.Facilitys.Count; level++)
        {
            var facility = stage.Facility(level)!;
            foreach (var (role, zone) in facility.Parts.Zones)
                if (zone.Collider is { } c && !Reached(start, Centre(c.Bounds), MathF.Min(c.Bounds.Width, c.Bounds.Height) / 2 + Reach))
                    yield return $"{name}: the {role} zone of level {level} cannot be reached by the cat with everything bought.";
            foreach (var point in facility.Parts.Rally)
                if (doors.Count == 0 || !doors.All(d => Reached(d, point.Position2, 0.05f)))
                    yield return $"{name}: a rally point of level {level} cannot be reached from the door with everything bought.";
        }
        if (PrefabManager.Instance?.GetPrefab<Customer>(PoolKeys.KEY_Customer, stage.Node) is { } customer)
        {
            // A door opens for the second collider inside it, so one customer must bring two.
            if (customer.Node.GetComponentsInChildren<Collider2D>().Count() < 2)
                yield return "a customer has fewer than two colliders, so no door would open for one customer alone.";
            PrefabManager.Instance.KillPrefab(PoolKeys.KEY_Customer, customer.Node);
        }
    }

    static Vector2 Centre(RectF r) => new(r.X + r.Width / 2, r.Y + r.Height / 2);
}
