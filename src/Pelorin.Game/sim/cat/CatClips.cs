/*
 * Builds the keyframe clips that CatAnimations puts into the cats' shared controller. Each public
 * method returns a new clip, assembled by chaining tracks for bones named in CatBones; small
 * helpers supply the keys for rest positions, scales, eyes, sitting and the rising Zs. Looping
 * clips end on the values they began with, and WakeUp begins in the pose Sleep holds, so these
 * keys must be changed together.
 */
using System.Numerics;
using Pelorin.Engine;

namespace Pelorin.Game.Sim;

/// <summary>The keyframe clips of a cat. Positions are the bones' rest positions plus an offset in world units.</summary>
static class CatClips
{
    static readonly Vector3 One = Vector3.One;

    /// <summary>
    /// Position keys replace a bone's local position, so the rest position is added here: At(Rig,
    /// t, dy: 0.035f) gives y = 0.14 + 0.035 = 0.175. RestOf throws for a path that is not in
    /// CatBones.All, such as Robot or Zzz, which is why those are keyed with plain vectors.
    /// </summary>
    static (float, Vector3) At(string bone, float time, float dx = 0, float dy = 0) =>
        (time, new Vector3(CatBones.RestOf(bone) + new Vector2(dx, dy), 0));

    static (float, Vector3) Scaled(float time, float x, float y) => (time, new Vector3(x, y, 1));

    static string Eyes => CatBones.Piece(CatBones.Head, CatSprites.Eyes);
    static string EyesClosed => CatBones.Piece(CatBones.Head, CatSprites.EyesClosed);

    /// <summary>
    /// Both eye pieces switch at the same moments, so just one of them shows at a time. The blink
    /// lasts 0.12, and at + 0.12 has to fall inside the clip for the eyes to open again.
    /// </summary>
    static AnimationClip Blink(this AnimationClip clip, float at) => clip
        .Active(Eyes, (0, true), (at, false), (at + 0.12f, true))
        .Active(EyesClosed, (0, false), (at, true), (at + 0.12f, false));

    /// <summary>
    /// Without an end time one key holds the eyes shut for the whole clip; a finite time adds the
    /// key that opens them.
    /// </summary>
    static AnimationClip EyesShut(this AnimationClip clip, float until = float.PositiveInfinity) => until == float.PositiveInfinity
        ? clip.Active(Eyes, (0, false)).Active(EyesClosed, (0, true))
        : clip.Active(Eyes, (0, false), (until, true)).Active(EyesClosed, (0, true), (until, false));

    /// <summary>Breathing, a slow tail swing, an ear twitch and a blink.</summary>
    public static AnimationClip Idle(string name) => new AnimationClip(name, 2.4f, loop: true)
        .Scale(CatBones.Body, Ease.InOutSine, (0, One), Scaled(1.2f, 1.015f, 1.03f), (2.4f, One))
        .Rotation(CatBones.Tail, Ease.InOutSine, (0, -6), (1.2f, 10), (2.4f, -6))
        .Rotation(CatBones.EarR, (0, 0), (0.7f, 0), (0.76f, -14), (0.86f, 0))
        .Blink(1.7f);

    /// <summary>Legs and arms swing in turn, the body bounces twice a stride and leans into the run.</summary>
    public static AnimationClip Run()
    {
        // H and Q are half and a quarter of the stride. The legs pass through one swing per cycle,
        // while the rig peaks at Q and H + Q, 0.11 and 0.33, which makes two bounces. Each arm
        // swings against the leg on its own side.
        const float T = 0.44f, H = T / 2, Q = T / 4;
        return new AnimationClip(CatAnimations.RunState, T, loop: true)
            .Rotation(CatBones.LegL, Ease.InOutSine, (0, 28), (H, -28), (T, 28))
            .Rotation(CatBones.LegR, Ease.InOutSine, (0, -28), (H, 28), (T, -28))
            .Rotation(CatBones.ArmL, Ease.InOutSine, (0, -22), (H, 22), (T, -22))
            .Rotation(CatBones.ArmR, Ease.InOutSine, (0, 22), (H, -22), (T, 22))
            .Position(CatBones.Rig, Ease.OutQuad, At(CatBones.Rig, 0), At(CatBones.Rig, Q, dy: 0.035f), At(CatBones.Rig, H),
                At(CatBones.Rig, H + Q, dy: 0.035f), At(CatBones.Rig, T))
            .Rotation(CatBones.Body, (0, 6), (T, 6))
            .Rotation(CatBones.Head, Ease.InOutSine, (0, -4), (H, -1), (T, -4))
            .Rotation(CatBones.Tail, Ease.InOutSine, (0, -18), (H, 6), (T, -18));
    }

    /// <summary>Sitting, eyes shut, breathing slowly, head nodding, with Zs rising and fading.</summary>
    public static AnimationClip Sleep()
    {
        const float T = 3f;
        var clip = Sitting(new AnimationClip(CatAnimations.SleepState, T, loop: true), 0)
            .Scale(CatBones.Body, Ease.InOutSine, (0, One), Scaled(T / 2, 1.03f, 1.045f), (T, One))
            .Rotation(CatBones.Head, Ease.InOutSine, (0, 9), (T / 2, 13), (T, 9))
            .Position(CatBones.Head, At(CatBones.Head, 0, dy: -0.025f))
            .Rotation(CatBones.ArmL, (0, 12)).Rotation(CatBones.ArmR, (0, -12))
            .Rotation(CatBones.Tail, Ease.InOutSine, (0, -46), (T / 2, -40), (T, -46))
            .EyesShut()
            .Active(CatBones.Zzz, (0, true));
        // The phases spread the Zs evenly over the cycle: with three of them and T = 3 they start
        // at 0, 1 and 2. RisingZ adds its tracks to this same clip and returns nothing.
        for (var i = 0; i < CatAnimations.SleepZCount; i++)
            RisingZ(clip, CatBones.Piece(CatBones.Zzz, $"Z{i}"), T, i * T / CatAnimations.SleepZCount);
        return clip;
    }

    /// <summary>A Z that starts small at the head, drifts up and sideways, swells and fades, once a cycle from <paramref name="phase"/>.</summary>
    static void RisingZ(AnimationClip clip, string path, float length, float phase)
    {
        // The sorted set keeps the keys in time order and drops times that coincide. The extra key
        // just before the phase lets a Z finish at the top and restart at the bottom almost at
        // once, instead of sliding back down between two distant keys.
        var times = new SortedSet<float> { 0, length, phase, MathF.Max(phase - 0.001f, 0) };
        for (var k = 0; k <= 12; k++)
            times.Add(length * k / 12);
        var position = new List<(float, Vector3)>();
        var scale = new List<(float, Vector3)>();
        var alpha = new List<(float, float)>();
        foreach (var t in times)
        {
            // This is the Z's progress from 0 to 1, wrapped round the cycle. The added 1 is needed
            // because % keeps the sign: for t = 0, phase 1 and length 3, -0.333 becomes 0.667, so
            // that Z is already two thirds up when the loop starts.
            var u = ((t - phase) / length % 1 + 1) % 1;
            // The key just before the restart is set to the very end of the rise, where alpha is
            // 0, so the jump back down isn't seen.
            if (t < phase && phase - t < 0.002f)
                u = 1;
            // The sine makes one full sway during the rise and is zero at both ends, so the Z ends
            // 0.06 to the side and 0.36 up.
            position.Add((t, new Vector3(0.06f * u + 0.035f * MathF.Sin(u * MathF.Tau), 0.36f * u, 0)));
            scale.Add((t, new Vector3(0.5f + 0.6f * u, 0.5f + 0.6f * u, 1)));
            // Alpha climbs to 1 over the first fifth and then falls evenly to 0; both branches
            // give 1 at u = 0.2, and u = 0.6 gives 0.5.
            alpha.Add((t, u < 0.2f ? u / 0.2f : (1 - u) / 0.8f));
        }
        clip.Position(path, [.. position]).Scale(path, [.. scale]).Alpha(path, [.. alpha]);
    }

    /// <summary>The sitting pose: the hips lowered by <paramref name="lift"/> less than standing would put them, the legs folded.</summary>
    static AnimationClip Sitting(AnimationClip clip, float lift) => clip
        .Position(CatBones.Rig, At(CatBones.Rig, 0, dy: lift - 0.07f))
        .Scale(CatBones.LegL, Scaled(0, 1, 0.45f))
        .Scale(CatBones.LegR, Scaled(0, 1, 0.45f));

    /// <summary>From sitting asleep: rise, stretch both arms up with a yawn, open the eyes and settle.</summary>
    public static AnimationClip WakeUp()
    {
        const float Rise = 0.3f, Stretch = 0.62f, Open = 0.9f, End = 1.3f;
        var rig = CatBones.Rig;
        // The first keys repeat the sleeping pose: hips 0.07 down, legs at 0.45, arms at 12 and
        // -12, head at 9, tail at -46. The last keys return to rest, since the controller goes on
        // to Idle when this clip, which doesn't loop, ends.
        return new AnimationClip(CatAnimations.WakeUp, End)
            .Position(rig, Ease.InOutSine, At(rig, 0, dy: -0.07f), At(rig, Rise, dy: -0.03f), At(rig, Stretch, dy: 0.03f), At(rig, Open), At(rig, End))
            .Scale(CatBones.LegL, Ease.InOutSine, Scaled(0, 1, 0.45f), Scaled(Rise, 1, 0.8f), Scaled(Stretch, 1, 1.05f), Scaled(Open, 1, 1))
            .Scale(CatBones.LegR, Ease.InOutSine, Scaled(0, 1, 0.45f), Scaled(Rise, 1, 0.8f), Scaled(Stretch, 1, 1.05f), Scaled(Open, 1, 1))
            .Scale(CatBones.Body, Ease.InOutSine, (0, One), (Rise, One), Scaled(Stretch, 0.95f, 1.09f), Scaled(Open, 1.02f, 0.98f), (End, One))
            .Rotation(CatBones.ArmL, Ease.InOutSine, (0, 12), (Rise, -60), (Stretch, -100), (Open + 0.1f, 0), (End, 0))
            .Rotation(CatBones.ArmR, Ease.InOutSine, (0, -12), (Rise, 60), (Stretch, 100), (Open + 0.1f, 0), (End, 0))
            .Rotation(CatBones.Head, Ease.InOutSine, (0, 9), (Stretch, -6), (Open, 0), (End, 0))
            .Rotation(CatBones.Tail, Ease.InOutSine, (0, -46), (Stretch, 20), (End, 0))
            .EyesShut(until: Open);
    }

    /// <summary>Sitting on the robot cleaner as it hums along.</summary>
    public static AnimationClip Robot(string name)
    {
        const float T = 1.2f;
        var rig = CatBones.Rig;
        // The rig and the robot are siblings, so neither carries the other. Both rise by 0.004 at
        // the same key times, which keeps the cat 0.085 above its standing height relative to the
        // robot; change one bob and the other must follow.
        return new AnimationClip(name, T, loop: true)
            .Position(rig, At(rig, 0, dy: 0.085f), At(rig, T / 4, dy: 0.089f), At(rig, T / 2, dy: 0.085f), At(rig, 3 * T / 4, dy: 0.089f), At(rig, T, dy: 0.085f))
            .Scale(CatBones.LegL, Scaled(0, 1, 0.5f)).Scale(CatBones.LegR, Scaled(0, 1, 0.5f))
            .Rotation(CatBones.Tail, Ease.InOutSine, (0, -24), (T / 2, -14), (T, -24))
            .Position(CatBones.Robot, (0, Vector3.Zero), (T / 4, new Vector3(0, 0.004f, 0)), (T / 2, Vector3.Zero), (3 * T / 4, new Vector3(0, 0.004f, 0)), (T, Vector3.Zero))
            .Active(CatBones.Robot, (0, true))
            .Blink(0.9f);
    }

    /// <summary>The carrying arms alone, for the carry layer: the near arm reaches under the stack, the far one steadies it.</summary>
    public static AnimationClip ArmsUp(string name) => WithArmsUp(new AnimationClip(name, 1.6f, loop: true));

    public static AnimationClip WithArmsUp(AnimationClip clip)
    {
        // Keys are placed by the clip's own length so that the arms' sway closes with its loop: a
        // 2.4 Idle gets its middle key at 1.2. Idle and Robot have no arm tracks of their own for
        // these to clash with.
        var t = clip.Length;
        return clip
            .Rotation(CatBones.ArmL, Ease.InOutSine, (0, -74), (t / 2, -70), (t, -74))
            .Rotation(CatBones.ArmR, Ease.InOutSine, (0, -60), (t / 2, -57), (t, -60));
    }
}
