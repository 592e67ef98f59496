using System.Numerics;
using Pelorin.Engine;

namespace Pelorin.Game.Shell;

/// <summary>Where a moving effect drawing stands at one moment, relative to its rest place.</summary>
public readonly record struct EffectPose(Vector2 Offset, Vector2 Scale, float Rotation = 0, float Alpha = 1)
{
    public static EffectPose Hidden => new(Vector2.Zero, Vector2.Zero, 0, 0);

    public static EffectPose At(float scale, float alpha = 1, Vector2 offset = default, float rotation = 0) =>
        new(offset, new Vector2(scale), rotation, alpha);
}

/// <summary>
/// A drawing of an effect moved by a function of time: a pop ring, a bouncing clock, a pulsing aura.
/// Each play runs <see cref="Length"/> seconds from its start (over and over while looping) and is
/// hidden once it is over. It moves only while its node is active, so a pooled effect costs nothing.
/// </summary>
public sealed class EffectSprite : Component
{
    readonly SpriteRenderer _renderer;
    readonly Func<float, EffectPose> _motion;
    Vector3 _rest;
    float _time;
    bool _loop;

    public EffectSprite(SpriteRenderer renderer, float length, Func<float, EffectPose> motion)
    {
        _renderer = renderer;
        Length = MathF.Max(length, 1e-3f);
        _motion = motion;
    }

    /// <summary>Seconds of one play.</summary>
    public float Length { get; }

    public bool IsPlaying { get; private set; }

    public EffectPose Pose => _motion(_time);

    protected override void Awake() => _rest = Node.LocalPosition;

    public void Play(bool loop)
    {
        _loop = loop;
        _time = 0;
        IsPlaying = true;
        Apply(_motion(0));
    }

    protected override void Update()
    {
        if (!IsPlaying)
            return;
        _time += Node.Scene!.Time.DeltaTimeF;
        if (_time >= Length)
        {
            if (!_loop)
            {
                IsPlaying = false;
                Apply(EffectPose.Hidden);
                return;
            }
            _time %= Length;
        }
        Apply(_motion(_time));
    }

    void Apply(EffectPose pose)
    {
        Node.LocalPosition = _rest + new Vector3(pose.Offset, 0);
        Node.LocalScale = new Vector3(pose.Scale, 1);
        Node.LocalRotation = pose.Rotation;
        _renderer.Tint = _renderer.Tint.WithAlpha(Math.Clamp(pose.Alpha, 0, 1));
    }
}
