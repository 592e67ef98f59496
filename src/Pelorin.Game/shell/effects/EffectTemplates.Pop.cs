using System.Numerics;
using Pelorin.Engine;
using static Pelorin.Game.Shell.EffectSprites;

namespace Pelorin.Game.Shell;

public static partial class EffectTemplates
{
    // The one-off effects. Each ends by itself: the particle kinds when their last particle has
    // gone, the custom kinds at an end time that outlasts every part.

    /// <summary>A farm, machine, shelf or counter has just been bought: it pops up out of a puff of smoke.</summary>
    static Node Smoke02()
    {
        var root = Root(VFX_Type.VFX_Smoke_02, EffectItem.EffectType.Particle);
        PopRing(root, Vector2.Zero, 0.4f, 1.9f, 0.4f, squash: 0.55f);
        Particles(root, FX_Smoke_Puff, new(0, 0.15f), 1, PuffBurst(12, 0.45f, (52, 72), (1.8f, 2.8f), (0.6f, 0.95f)));
        Particles(root, FX_Sparkle, new(0, 0.4f), 2, Toss(7, 0.08f, 150, (3, 4.2f), (24, 34), (0.55f, 0.8f)));
        Particles(root, FX_Star, new(0, 0.4f), 2, Toss(4, 0.12f, 110, (3.4f, 4.4f), (26, 34), (0.6f, 0.8f)));
        return root;
    }

    /// <summary>A market expansion opens: a wider, fuller cloud with a shower of stars.</summary>
    static Node Smoke03()
    {
        var root = Root(VFX_Type.VFX_Smoke_03, EffectItem.EffectType.Particle);
        PopRing(root, Vector2.Zero, 0.6f, 3.2f, 0.5f, squash: 0.55f);
        Particles(root, FX_Smoke_Puff, new(0, 0.2f), 1, PuffBurst(16, 0.9f, (64, 96), (2.2f, 3.4f), (0.7f, 1.0f)));
        Particles(root, FX_Smoke_Puff, new(0, 0.3f), 1, PuffBurst(8, 0.6f, (50, 70), (1.2f, 2), (0.6f, 0.9f), at: 0.15f));
        Particles(root, FX_Dot, new(0, 0.1f), 1, PuffBurst(10, 1.1f, (16, 24), (2.5f, 3.5f), (0.5f, 0.8f)));
        Particles(root, FX_Star, new(0, 0.6f), 2, Toss(9, 0.1f, 160, (4, 5.5f), (28, 38), (0.7f, 1.0f)));
        Particles(root, FX_Sparkle, new(0, 0.6f), 2, Toss(9, 0.2f, 170, (3.2f, 4.8f), (24, 32), (0.6f, 0.9f)));
        return root;
    }

    /// <summary>The cat changes clothes in a magic poof that hides it for a blink, with stars and hearts.</summary>
    static Node ChangeCharacter()
    {
        var root = Root(VFX_Type.VFX_Change_CH, EffectItem.EffectType.Particle);
        PopRing(root, new(0, 0.55f), 0.4f, 2.1f, 0.35f);
        Particles(root, FX_Smoke_Puff, new(0, 0.55f), 1, PuffBurst(16, 0.4f, (58, 82), (0.9f, 1.7f), (0.5f, 0.8f)));
        Particles(root, FX_Star, new(0, 0.6f), 2, Toss(8, 0.05f, 360, (3, 4.5f), (26, 36), (0.55f, 0.8f), gravity: -2));
        Particles(root, FX_Heart, new(0, 0.7f), 2, Toss(4, 0.18f, 90, (1.6f, 2.4f), (24, 30), (0.7f, 0.9f), gravity: -1));
        Particles(root, FX_Sparkle, new(0, 0.6f), 3, Burst(Twinkle(0, 0.8f, (18, 26)), 0.15f, 9));
        return root;
    }

    /// <summary>A worker or the guard arrives: a ring of dust at the feet and a fountain of stars.</summary>
    static Node SpawnNpc()
    {
        var root = Root(VFX_Type.VFX_Spawn_NPC, EffectItem.EffectType.Custom, customEndTime: 1.1f);
        PopRing(root, Vector2.Zero, 0.3f, 1.6f, 0.45f, squash: 0.5f);
        Particles(root, FX_Smoke_Puff, new(0, 0.1f), 1, PuffBurst(10, 0.5f, (40, 56), (1.2f, 1.9f), (0.5f, 0.75f)));
        Particles(root, FX_Star, new(0, 0.3f), 2, Toss(6, 0.08f, 70, (3.2f, 4.4f), (24, 32), (0.6f, 0.8f), gravity: -6));
        Particles(root, FX_Heart, new(0, 0.8f), 2, Toss(3, 0.2f, 60, (0.9f, 1.3f), (22, 28), (0.7f, 0.9f), gravity: 0));
        return root;
    }

    /// <summary>Turns a continuous stream into one burst at a moment (the stream's look, emitted at once).</summary>
    static ParticleSystem Burst(ParticleSystem s, float at, int count)
    {
        s.RatePerSecond = 0;
        s.Duration = at + 0.05f;
        s.Bursts.Add(new(at, count));
        return s;
    }
}
