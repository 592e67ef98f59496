using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Shell;
using Pelorin.Game.Ui;

namespace Pelorin.Game.Sim;

/// <summary>The pooled guard: a cat with the zone in which the player takes its offer, a glow under it and its offer bubble.</summary>
public static class GuardTemplates
{
    public const string HireName = "Hire";
    public const string StarUpName = "StarUp";

    static bool s_registered;

    /// <summary>Adds the guard and its bubble to the catalogue and makes hiring points of the guard's kind hire one.</summary>
    public static void Register()
    {
        FacilityStaff.HireGuard = Staff_Guard.Hire;
        if (s_registered)
            return;
        s_registered = true;
        PrefabManager.RegisterTemplate(PoolKeys.KEY_Staff_Guard, BuildGuard, 1);
        PrefabManager.RegisterTemplate(PoolKeys.KEY_ADBubble, () => new ADBubble(), 1);
    }

    public static Node BuildGuard()
    {
        var root = new Node("Staff_Guard") { Tag = StaffTemplates.StaffTag };
        root.AddComponent(new KinematicBody2D());
        root.AddComponent(new CircleCollider2D { Radius = 0.22f, Offset = new Vector2(0, 0.1f) });
        // The zone reaches a little in front of the guard, so the player steps up to it rather than into it.
        var hire = root.Add(new Node(HireName));
        hire.AddComponent(new BoxCollider2D { Size = new Vector2(1.4f, 1.2f), Offset = new Vector2(0, -0.1f), IsTrigger = true });
        var trigger = hire.AddComponent(new ColliderTrigger());
        var starUp = root.Add(new Node(StarUpName) { LocalPosition = new Vector3(0, 0.05f, 0) });
        starUp.AddComponent(new SpriteRenderer
        {
            Sprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Effects, EffectSprites.FX_Aura_Ring),
            Tint = Color.FromHex("#ffe27a").WithAlpha(0.85f),
            Size = new Vector2(130, 65),
            SortingLayer = StageBuilder.FloorMarkLayer,
        });
        starUp.SetActive(false);
        var body = root.Add(new Node(ActorTemplates.BodyName));
        var stack = ActorTemplates.BuildCarriedStack(body);
        var manager = root.AddComponent(new CatBodyManager { bodyParent = body });
        root.AddComponent(new Staff_Guard { catBodyManager = manager, productStacker = stack, bodyTransform = body, hireTrigger = trigger, effectStarUp = starUp });
        return root;
    }
}
