using System.Numerics;
using Pelorin.Engine;

namespace Pelorin.Game.Shell;

/// <summary>
/// The world's effects, one small composition each: particles, and where it helps a drawing that
/// moves on its own (a pop ring, a ringing clock). Start-up registers them with the object templates.
/// </summary>
public static partial class EffectTemplates
{
    /// <summary>Effects draw over the stage and its actors.</summary>
    public const int SortingLayer = 20;

    /// <summary>Ground rings of the loops sit under their owner, in the owner's own layer.</summary>
    public const int GroundLayer = 0;

    /// <summary>How far behind its owner a ground ring is drawn (a larger z is farther).</summary>
    const float GroundZ = 0.01f;

    public static readonly IReadOnlyDictionary<VFX_Type, Func<Node>> All = new Dictionary<VFX_Type, Func<Node>>
    {
        [VFX_Type.VFX_Smoke_02] = Smoke02,
        [VFX_Type.VFX_Smoke_03] = Smoke03,
        [VFX_Type.VFX_Buff_CH] = BuffCharacter,
        [VFX_Type.VFX_Buff_NPC] = BuffNpc,
        [VFX_Type.VFX_Spawn_NPC] = SpawnNpc,
        [VFX_Type.VFX_Change_CH] = ChangeCharacter,
        [VFX_Type.VFX_ForceMachine] = ForceMachine,
        [VFX_Type.VFX_Buff_Machine] = BuffMachine,
        [VFX_Type.VFX_Clock] = Clock,
    };

    /// <summary>Registers every effect's template (again is harmless: the same templates replace themselves).</summary>
    public static void Register()
    {
        foreach (var (key, build) in All)
            PrefabManager.RegisterEffect(key, build);
    }

    /// <summary>The root of an effect: its item and the conductor of its parts.</summary>
    static Node Root(VFX_Type key, EffectItem.EffectType kind, float customEndTime = 1)
    {
        var root = new Node(key.ToString());
        root.AddComponent(new EffectItem { effectType = kind, customEndTime = customEndTime });
        root.AddComponent(new EffectParticles());
        return root;
    }

    /// <summary>A particle system of the effect on its own child node, at a local point.</summary>
    static ParticleSystem Particles(Node root, string sprite, Vector2 at, int order, ParticleSystem settings)
    {
        settings.Sprite = EffectSprites.Get(sprite);
        settings.PlayOnEnable = false;
        settings.SortingLayer = SortingLayer;
        settings.SortingOrder = order;
        root.Add(new Node(sprite) { LocalPosition2 = at }).AddComponent(settings);
        return settings;
    }

    /// <summary>A moving drawing of the effect on its own child node, resting at a local point.</summary>
    static EffectSprite Moving(Node root, string sprite, Vector2 at, int order, float length, Func<float, EffectPose> motion,
        int layer = SortingLayer, float z = 0)
    {
        var node = root.Add(new Node(sprite) { LocalPosition = new Vector3(at, z) });
        var renderer = node.AddComponent(new SpriteRenderer { Sprite = EffectSprites.Get(sprite), SortingLayer = layer, SortingOrder = order });
        return node.AddComponent(new EffectSprite(renderer, length, motion));
    }

    /// <summary>A ground ring that pulses under a looping owner.</summary>
    static EffectSprite Aura(Node root, float scale, float alpha) =>
        Moving(root, EffectSprites.FX_Aura_Ring, Vector2.Zero, 0, 1.2f, t =>
        {
            var wave = MathF.Sin(t / 1.2f * MathF.Tau);
            return EffectPose.At(scale * (1 + 0.06f * wave), alpha * (0.8f + 0.2f * wave));
        }, GroundLayer, GroundZ);

    /// <summary>A ring that bursts outward and fades; <paramref name="squash"/> lays it on the floor.</summary>
    static EffectSprite PopRing(Node root, Vector2 at, float from, float to, float length, float squash = 1, float delay = 0) =>
        Moving(root, EffectSprites.FX_Pop_Ring, at, 0, delay + length, t =>
        {
            if (t < delay)
                return EffectPose.Hidden;
            var p = Phase(t, delay, delay + length);
            var s = Easing.Lerp(from, to, Easing.Evaluate(Ease.OutCubic, p));
            return new EffectPose(Vector2.Zero, new Vector2(s, s * squash), 0, 1 - Easing.Evaluate(Ease.InQuad, p));
        });

    /// <summary>Progress 0..1 of <paramref name="t"/> between two times.</summary>
    static float Phase(float t, float from, float to) => Math.Clamp((t - from) / MathF.Max(to - from, 1e-4f), 0, 1);
}
