using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Sim;

/// <summary>The pooled worker: a cat with a carried pile, a zone in which the cat wakes it and a point for its alarm clock.</summary>
public static class StaffTemplates
{
    public const string StaffTag = "Staff";
    public const string RepairName = "Repair";
    public const string ClockPointName = "ClockPoint";

    // A market has at most a handful of workers at once.
    const int PreloadStaff = 4;

    static bool s_registered;

    public static void Register()
    {
        if (s_registered)
            return;
        s_registered = true;
        PrefabManager.RegisterTemplate(PoolKeys.KEY_Staff, BuildStaff, PreloadStaff);
    }

    public static Node BuildStaff()
    {
        var root = new Node("Staff") { Tag = StaffTag };
        root.AddComponent(new KinematicBody2D());
        root.AddComponent(new CircleCollider2D { Radius = 0.22f, Offset = new Vector2(0, 0.1f) });
        var repair = root.Add(new Node(RepairName));
        repair.AddComponent(new BoxCollider2D { Size = new Vector2(1.3f, 1.1f), Offset = new Vector2(0, 0.2f), IsTrigger = true });
        var trigger = repair.AddComponent(new ColliderTrigger());
        var body = root.Add(new Node(ActorTemplates.BodyName));
        var clock = body.Add(new Node(ClockPointName) { LocalPosition = new Vector3(0, 1.35f, 0) });
        var stack = ActorTemplates.BuildCarriedStack(body);
        var manager = root.AddComponent(new CatBodyManager { bodyParent = body });
        root.AddComponent(new Staff { catBodyManager = manager, productStacker = stack, bodyTransform = body, repairTrigger = trigger, clockPoint = clock });
        return root;
    }
}
