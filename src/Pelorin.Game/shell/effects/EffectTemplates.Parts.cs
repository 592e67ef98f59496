using Pelorin.Engine;

namespace Pelorin.Game.Shell;

public static partial class EffectTemplates
{
    // Parts that several effects share. Puffs and sparkles keep their colour and outline for their
    // whole life and shrink away instead of fading: a cartoon puff never turns grey and see-through.

    /// <summary>Cream puffs thrown out in a ring that swell a little, slow down and shrink away.</summary>
    static ParticleSystem PuffBurst(int count, float radius, (float, float) size, (float, float) speed, (float, float) life, float at = 0) => new()
    {
        Duration = at + 0.05f,
        Bursts = { new(at, count) },
        MaxParticles = count,
        EmitRadius = radius,
        Spread = 360,
        Speed = speed,
        Drag = 4.5f,
        Gravity = new(0, 0.8f),
        Lifetime = life,
        StartSize = size,
        EndSize = 0,
        SizeEase = Ease.InBack,
        StartRotation = (-25, 25),
        Spin = (-45, 45),
        Space = ParticleSpace.World,
    };

    /// <summary>Bright bits tossed up that fall back and shrink to nothing as they go.</summary>
    static ParticleSystem Toss(int count, float at, float spread, (float, float) speed, (float, float) size, (float, float) life, float gravity = -7) => new()
    {
        Duration = at + 0.05f,
        Bursts = { new(at, count) },
        MaxParticles = count,
        Spread = spread,
        Speed = speed,
        Gravity = new(0, gravity),
        Drag = 1,
        Lifetime = life,
        StartSize = size,
        EndSize = 0,
        SizeEase = Ease.InCubic,
        Spin = (-220, 220),
        Space = ParticleSpace.World,
    };

    /// <summary>A steady stream that floats up from around its point (the loops' arrows, coins and sparkles).</summary>
    static ParticleSystem Rise(float rate, float radius, (float, float) speed, (float, float) size, (float, float) life,
        float cycle = 1.2f, float spread = 10, Ease shrink = Ease.InCubic) => new()
        {
            Duration = cycle,
            RatePerSecond = rate,
            Bursts = { new(0, rate > 0 ? 1 : 0) }, // something shows from the first moment, not after a gap
            MaxParticles = 24,
            EmitRadius = radius,
            Spread = spread,
            Speed = speed,
            Lifetime = life,
            StartSize = size,
            EndSize = 0,
            SizeEase = shrink,
        };

    /// <summary>Sparkles that wink in and out where they appear, turning a little.</summary>
    static ParticleSystem Twinkle(float rate, float radius, (float, float) size, float cycle = 1.2f)
    {
        var s = Rise(rate, radius, (0.1f, 0.35f), size, (0.45f, 0.75f), cycle, spread: 90, shrink: Ease.InBack);
        s.Spin = (-90, 90);
        s.StartRotation = (-30, 30);
        return s;
    }
}
