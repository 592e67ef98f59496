using System.Numerics;

namespace Pelorin.Engine;

/// <summary>What a track of a clip changes on its target node.</summary>
internal enum TrackProperty
{
    LocalPosition, LocalRotation, LocalScale,
    /// <summary>The whole colour of the target's <see cref="ITintable"/>.</summary>
    Tint,
    /// <summary>Only the alpha of the target's <see cref="ITintable"/>.</summary>
    Alpha,
    /// <summary>The sprite of the target's <see cref="SpriteRenderer"/> (always stepped).</summary>
    Sprite,
    /// <summary>Whether the target node is active (always stepped).</summary>
    Active,
}

/// <summary>How a key moves on to the next one.</summary>
internal enum KeyInterpolation { Linear, Step, Eased }

/// <summary>One key of a track: a value at a time, numbers packed in a vector (x for single values).</summary>
internal readonly record struct AnimationKey(float Time, Vector4 Value, KeyInterpolation Interpolation = KeyInterpolation.Linear,
    Ease Ease = Ease.Linear, Sprite? Sprite = null);

/// <summary>The keys of one property of one node, found by its path of names under the animator's node ("" for itself).</summary>
internal sealed class AnimationTrack(string path, TrackProperty property, AnimationKey[] keys)
{
    public string Path { get; } = path;
    public TrackProperty Property { get; } = property;
    public AnimationKey[] Keys { get; } = [.. keys.OrderBy(k => k.Time)];

    public bool IsDiscrete => Property is TrackProperty.Sprite or TrackProperty.Active;

    internal AnimatedValue Sample(float time)
    {
        var keys = Keys;
        if (keys.Length == 0)
            return default;
        if (time <= keys[0].Time)
            return new(keys[0].Value, keys[0].Sprite);
        for (var i = 0; i < keys.Length - 1; i++)
        {
            var a = keys[i];
            var b = keys[i + 1];
            if (time >= b.Time)
                continue;
            if (IsDiscrete || a.Interpolation == KeyInterpolation.Step)
                return new(a.Value, a.Sprite);
            var t = (time - a.Time) / MathF.Max(b.Time - a.Time, 1e-6f);
            if (a.Interpolation == KeyInterpolation.Eased)
                t = Easing.Evaluate(a.Ease, t);
            return new(a.Value * (1 - t) + b.Value * t, null);
        }
        var last = keys[^1];
        return new(last.Value, last.Sprite);
    }
}

/// <summary>A value a track gives: numbers, or a sprite for sprite tracks.</summary>
internal readonly record struct AnimatedValue(Vector4 Value, Sprite? Sprite)
{
    public static AnimatedValue Blend(AnimatedValue a, AnimatedValue b, float t, bool discrete) =>
        t <= 0 ? a : t >= 1 ? b : discrete ? (t >= 0.5f ? b : a) : new(a.Value * (1 - t) + b.Value * t, null);
}

/// <summary>
/// Keyframe tracks on the animator's node and its descendants. Built in code:
/// <c>new AnimationClip("Cat_Run", 0.4f, loop: true).Rotation("Body/Tail", (0, -10), (0.2f, 10), (0.4f, -10))</c>.
/// </summary>
public sealed class AnimationClip(string name, float length, bool loop = false)
{
    readonly List<AnimationTrack> _tracks = [];

    public string Name { get; } = name;
    public float Length { get; } = MathF.Max(0, length);
    public bool Loop { get; } = loop;
    internal IReadOnlyList<AnimationTrack> Tracks => _tracks;

    internal AnimationClip Track(string path, TrackProperty property, params AnimationKey[] keys)
    {
        _tracks.Add(new AnimationTrack(path, property, keys));
        return this;
    }

    public AnimationClip Position(string path, params (float Time, Vector3 Value)[] keys) => Position(path, Ease.Linear, keys);

    public AnimationClip Position(string path, Ease ease, params (float Time, Vector3 Value)[] keys) =>
        Track(path, TrackProperty.LocalPosition, [.. keys.Select(k => Key(k.Time, new Vector4(k.Value, 0), ease))]);

    public AnimationClip Rotation(string path, params (float Time, float Degrees)[] keys) => Rotation(path, Ease.Linear, keys);

    public AnimationClip Rotation(string path, Ease ease, params (float Time, float Degrees)[] keys) =>
        Track(path, TrackProperty.LocalRotation, [.. keys.Select(k => Key(k.Time, new Vector4(k.Degrees, 0, 0, 0), ease))]);

    public AnimationClip Scale(string path, params (float Time, Vector3 Value)[] keys) => Scale(path, Ease.Linear, keys);

    public AnimationClip Scale(string path, Ease ease, params (float Time, Vector3 Value)[] keys) =>
        Track(path, TrackProperty.LocalScale, [.. keys.Select(k => Key(k.Time, new Vector4(k.Value, 0), ease))]);

    public AnimationClip Tint(string path, params (float Time, Color Value)[] keys) =>
        Track(path, TrackProperty.Tint, [.. keys.Select(k => Key(k.Time, new Vector4(k.Value.R, k.Value.G, k.Value.B, k.Value.A), Ease.Linear))]);

    public AnimationClip Alpha(string path, params (float Time, float Value)[] keys) =>
        Track(path, TrackProperty.Alpha, [.. keys.Select(k => Key(k.Time, new Vector4(k.Value, 0, 0, 0), Ease.Linear))]);

    public AnimationClip Active(string path, params (float Time, bool Active)[] keys) =>
        Track(path, TrackProperty.Active, [.. keys.Select(k => new AnimationKey(k.Time, new Vector4(k.Active ? 1 : 0, 0, 0, 0), KeyInterpolation.Step))]);

    static AnimationKey Key(float time, Vector4 v, Ease ease) =>
        new(time, v, ease == Ease.Linear ? KeyInterpolation.Linear : KeyInterpolation.Eased, ease);
}
