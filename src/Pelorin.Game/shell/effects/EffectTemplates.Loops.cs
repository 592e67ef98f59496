using System.Numerics;
using Pelorin.Engine;
using static Pelorin.Game.Shell.EffectSprites;

namespace Pelorin.Game.Shell;

public static partial class EffectTemplates
{
    // The boost loops: one cycle of 1.2 s repeated while the owner keeps them on. Particles stay in
    // their owner's space, so the glow walks along with the cat instead of trailing behind it.

    /// <summary>The player's boost: a golden ring underfoot, green arrows rising and sparkles round the body.</summary>
    static Node BuffCharacter()
    {
        var root = Root(VFX_Type.VFX_Buff_CH, EffectItem.EffectType.Particle);
        Aura(root, 0.85f, 0.9f);
        Particles(root, FX_Arrow, new(0, 0.3f), 2, Rise(2.5f, 0.45f, (0.9f, 1.2f), (30, 38), (0.8f, 1.0f)));
        Particles(root, FX_Sparkle, new(0, 0.6f), 3, Twinkle(3.3f, 0.55f, (22, 30)));
        return root;
    }

    /// <summary>A customer's or worker's boost: a quieter ring, arrows and a little dust at the heels.</summary>
    static Node BuffNpc()
    {
        var root = Root(VFX_Type.VFX_Buff_NPC, EffectItem.EffectType.Particle);
        Aura(root, 0.75f, 0.75f);
        Particles(root, FX_Arrow, new(0, 0.3f), 2, Rise(1.7f, 0.4f, (0.8f, 1.1f), (24, 30), (0.7f, 0.9f)));
        var dust = Particles(root, FX_Dot, new(0, 0.05f), 1, Rise(5, 0.3f, (0.3f, 0.6f), (16, 22), (0.3f, 0.5f), spread: 120));
        dust.Direction = 90;
        return root;
    }

    /// <summary>A boosted machine: sparkles all over, arrows rising and coins hopping out of the top.</summary>
    static Node BuffMachine()
    {
        var root = Root(VFX_Type.VFX_Buff_Machine, EffectItem.EffectType.Particle);
        Particles(root, FX_Arrow, new(0, 0.2f), 2, Rise(2.5f, 0.6f, (0.9f, 1.2f), (30, 38), (0.8f, 1.0f)));
        Particles(root, FX_Sparkle, new(0, 0.5f), 3, Twinkle(4.2f, 0.8f, (24, 32)));
        var coins = Particles(root, FX_Coin, new(0, 0.8f), 2, Rise(1.7f, 0.2f, (2.2f, 2.8f), (28, 32), (0.6f, 0.7f), spread: 50));
        coins.Gravity = new Vector2(0, -6);
        coins.Spin = (-160, 160);
        return root;
    }
}
