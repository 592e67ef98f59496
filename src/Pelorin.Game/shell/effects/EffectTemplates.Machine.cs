using System.Numerics;
using Pelorin.Engine;
using static Pelorin.Game.Shell.EffectSprites;

namespace Pelorin.Game.Shell;

public static partial class EffectTemplates
{
    const float ClockLength = 1.4f;
    const float ForceLength = 1.2f;

    /// <summary>The clock is drawn a size up so that it reads beside a whole machine.</summary>
    const float ClockSize = 1.25f;

    /// <summary>
    /// A machine is repaired or a worker woken: an alarm clock hops up, rattles as it rings and the
    /// sleepy Zs scatter, then it pops away.
    /// </summary>
    static Node Clock()
    {
        var root = Root(VFX_Type.VFX_Clock, EffectItem.EffectType.Custom, customEndTime: ClockLength);
        for (var i = 0; i < 3; i++)
            FleeingZ(root, i);
        Moving(root, FX_Clock, Vector2.Zero, 2, ClockLength, ClockMotion);
        Particles(root, FX_Sparkle, new(0, 0.6f), 3, RingLines(0.3f));
        Particles(root, FX_Sparkle, new(0, 0.6f), 3, RingLines(0.65f));
        return root;
    }

    static EffectPose ClockMotion(float t)
    {
        if (t < 0.25f)
        {
            var p = Easing.Evaluate(Ease.OutBack, Phase(t, 0, 0.25f));
            return EffectPose.At(ClockSize * p, offset: new(0, 0.25f * p));
        }
        if (t < 1.1f)
        {
            // The rattle of a ringing bell: quick, and dying away.
            var ring = Phase(t, 0.25f, 1.1f);
            var shake = MathF.Sin(t * MathF.Tau * 11) * (1 - ring);
            return EffectPose.At(ClockSize, offset: new(0.03f * shake, 0.25f + 0.02f * MathF.Abs(shake)), rotation: 12 * shake);
        }
        var end = Easing.Evaluate(Ease.InBack, Phase(t, 1.1f, ClockLength));
        return EffectPose.At(ClockSize * (1 - end), offset: new(0, 0.25f + 0.2f * end));
    }

    /// <summary>Short bright strokes thrown off both sides of the ringing bells.</summary>
    static ParticleSystem RingLines(float at)
    {
        var s = Toss(6, at, 160, (1.8f, 2.4f), (14, 20), (0.3f, 0.45f), gravity: 0);
        s.Drag = 3;
        s.EmitRadius = 0.12f;
        return s;
    }

    /// <summary>One of the Zs of the sleeper, shooed off to one side as the clock rings.</summary>
    static void FleeingZ(Node root, int i)
    {
        var side = i % 2 == 0 ? 1 : -1;
        var start = 0.2f + 0.12f * i;
        var to = new Vector2(side * (0.7f + 0.15f * i), 0.9f + 0.25f * i);
        var from = new Vector2(side * 0.25f, 0.7f);
        Moving(root, FX_Z, Vector2.Zero, 1, ClockLength, t =>
        {
            if (t < start)
                return EffectPose.Hidden;
            var p = Phase(t, start, start + 0.75f);
            var pop = Easing.Evaluate(Ease.OutBack, Phase(t, start, start + 0.15f));
            var away = Easing.Evaluate(Ease.OutCubic, p);
            return EffectPose.At((1.1f - 0.15f * i) * pop * (1 - 0.5f * p), 1 - Easing.Evaluate(Ease.InQuad, p),
                Vector2.Lerp(from, to, away), rotation: -side * 25 * away);
        });
    }

    /// <summary>A machine forced to run: two gears spin up out of a hiss of steam and sparks.</summary>
    static Node ForceMachine()
    {
        var root = Root(VFX_Type.VFX_ForceMachine, EffectItem.EffectType.Custom, customEndTime: ForceLength);
        var steam = Particles(root, FX_Smoke_Puff, new(0, 0.3f), 1, Rise(14, 0.3f, (1.1f, 1.7f), (28, 42), (0.45f, 0.65f), cycle: 0.5f, spread: 50));
        steam.Space = ParticleSpace.World;
        steam.Drag = 1.5f;
        steam.SizeEase = Ease.InBack;
        Moving(root, FX_Gear, new(-0.22f, 0.55f), 2, ForceLength, t => Gear(t, 1f, 1));
        Moving(root, FX_Gear, new(0.26f, 0.82f), 2, ForceLength, t => Gear(t, 0.65f, -1.5f));
        Particles(root, FX_Sparkle, new(0, 0.6f), 3, Toss(8, 0.1f, 360, (2.5f, 3.5f), (18, 26), (0.4f, 0.6f), gravity: -5));
        return root;
    }

    static EffectPose Gear(float t, float size, float turns)
    {
        var grow = Easing.Evaluate(Ease.OutBack, Phase(t, 0, 0.25f));
        var shrink = Easing.Evaluate(Ease.InBack, Phase(t, 0.9f, ForceLength));
        var spin = Easing.Evaluate(Ease.InOutQuad, Phase(t, 0.05f, 1.05f));
        return EffectPose.At(size * grow * (1 - shrink), rotation: -360 * turns * spin);
    }
}
