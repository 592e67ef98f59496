using System.Numerics;

namespace Pelorin.Engine;

/// <summary>Where particles live once emitted: moving with their node, or left behind in the world.</summary>
public enum ParticleSpace { Local, World }

/// <summary>A number of particles emitted at once, a time into each play.</summary>
public readonly record struct ParticleBurst(float Time, int Count);

/// <summary>
/// Emits, moves and draws small sprites (smoke puffs, sparkles, Zs). A play lasts
/// <see cref="Duration"/> seconds of emission (repeating when looping); it ends once emission is
/// over and the last particle has died. Sizes are in
/// reference units (100 to a world unit); with no sprite each particle is a solid square. Its draws
/// come from the scene's cosmetic random source, never the game's.
/// </summary>
public sealed partial class ParticleSystem : Component, IAnimated, IWorldDrawable
{
    struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Rotation, Spin;
    }

    Particle[] _particles = [];
    int _count;
    float _time, _rateDebt;
    bool _emitting, _fresh;
    AnimationSystem? _system;

    public float Duration { get; set; } = 1;
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; } = true;
    public int MaxParticles { get; set; } = 64;
    public float RatePerSecond { get; set; }
    public List<ParticleBurst> Bursts { get; } = [];
    public (float Min, float Max) Lifetime { get; set; } = (1, 1);
    public (float Min, float Max) Speed { get; set; } = (1, 1);
    public (float Min, float Max) StartSize { get; set; } = (20, 20);
    public (float Min, float Max) StartRotation { get; set; } = (0, 0);
    public (float Min, float Max) Spin { get; set; } = (0, 0);

    /// <summary>Degrees, counter-clockwise from +x: 90 sends particles up.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The cone's full width in degrees around <see cref="Direction"/>.</summary>
    public float Spread { get; set; } = 30;

    /// <summary>Particles start anywhere within this many world units of the origin.</summary>
    public float EmitRadius { get; set; }

    /// <summary>World units per second squared.</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>The share of speed lost per second.</summary>
    public float Drag { get; set; }

    /// <summary>Size at the end of life, as a multiple of the start size.</summary>
    public float EndSize { get; set; } = 1;

    public Ease SizeEase { get; set; } = Ease.Linear;
    public Sprite? Sprite { get; set; }
    public ParticleSpace Space { get; set; } = ParticleSpace.Local;
    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    internal bool IsEmitting => _emitting;

    /// <summary>Emitting, or particles still alive.</summary>
    public bool IsPlaying => _emitting || _count > 0;

    internal int ParticleCount => _count;

    /// <summary>Starts a play from its beginning; particles already out carry on.</summary>
    public void Play()
    {
        _emitting = true;
        _fresh = true;
        _time = 0;
        _rateDebt = 0;
    }

    /// <summary>Stops emitting and removes every particle: nothing of the play is drawn any more.</summary>
    public void Stop()
    {
        _emitting = false;
        Clear();
    }

    public void Clear() => _count = 0;

    protected internal override void OnEnable()
    {
        _system = Node.Scene!.Get<AnimationSystem>();
        _system.Add(this);
        if (PlayOnEnable)
            Play();
    }

    protected internal override void OnDisable()
    {
        _system?.Remove(this);
        _system = null;
        _emitting = false;
        Clear();
    }

    public void Advance(float seconds)
    {
        if (_emitting)
            Emitting(seconds);
        Move(seconds);
    }

    void Emitting(float dt)
    {
        var before = _fresh ? -1f : _time;
        _fresh = false;
        _time += dt;
        foreach (var b in Bursts)
            if (b.Time > before && b.Time <= _time)
                Emit(b.Count);
        _rateDebt += RatePerSecond * dt;
        if (_rateDebt >= 1)
        {
            var n = (int)_rateDebt;
            _rateDebt -= n;
            Emit(n);
        }
        if (_time + 1e-6f < Duration)
            return;
        if (Loop && Duration > 0)
        {
            _time -= Duration;
            _fresh = _time <= 0; // a burst at 0 fires again on the next cycle
        }
        else
        {
            _emitting = false;
        }
    }

    /// <summary>Emits particles now (up to <see cref="MaxParticles"/> alive).</summary>
    public void Emit(int count)
    {
        var random = Node.Scene?.CosmeticRandom;
        if (random is null)
            return;
        if (_particles.Length < MaxParticles)
            Array.Resize(ref _particles, MaxParticles);
        for (var i = 0; i < count && _count < MaxParticles; i++)
        {
            var angle = (Direction + random.Range(-Spread / 2, Spread / 2)) * MathF.PI / 180;
            var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var spot = EmitRadius > 0 ? Around(random) * EmitRadius : Vector2.Zero;
            if (Space == ParticleSpace.World)
            {
                spot = Node.TransformPoint(spot);
                var turned = Vector2.TransformNormal(dir, Node.WorldMatrix);
                if (turned.LengthSquared() > 1e-12f)
                    dir = Vector2.Normalize(turned);
            }
            _particles[_count++] = new Particle
            {
                Position = spot,
                Velocity = dir * random.Range(Speed.Min, Speed.Max),
                Life = MathF.Max(random.Range(Lifetime.Min, Lifetime.Max), 1e-3f),
                Size = random.Range(StartSize.Min, StartSize.Max),
                Rotation = random.Range(StartRotation.Min, StartRotation.Max),
                Spin = random.Range(Spin.Min, Spin.Max),
            };
        }
    }

    static Vector2 Around(SeededRandom random)
    {
        var a = random.Range(0f, MathF.PI * 2);
        return new Vector2(MathF.Cos(a), MathF.Sin(a)) * MathF.Sqrt(random.Value);
    }

    void Move(float dt)
    {
        var keep = MathF.Max(0, 1 - Drag * dt);
        for (var i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Life)
            {
                _particles[i--] = _particles[--_count];
                continue;
            }
            p.Velocity = (p.Velocity + Gravity * dt) * keep;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
        }
    }
}
