using System.Numerics;

namespace Pelorin.Engine;

/// <summary>Makes tweens. Each belongs to its owner node, which must stand in a scene.</summary>
public static class Tweens
{
    public static Tween Value(Node owner, float from, float to, float seconds, Action<float> apply) =>
        Make(owner, seconds, () => from, to, Easing.Lerp, apply);

    public static Tween Value(Node owner, Vector2 from, Vector2 to, float seconds, Action<Vector2> apply) =>
        Make(owner, seconds, () => from, to, Lerp, apply);

    public static Tween Value(Node owner, Vector3 from, Vector3 to, float seconds, Action<Vector3> apply) =>
        Make(owner, seconds, () => from, to, Lerp, apply);

    public static Tween Value(Node owner, Color from, Color to, float seconds, Action<Color> apply) =>
        Make(owner, seconds, () => from, to, Lerp, apply);

    public static Sequence Sequence(Node owner) => Register(owner, new Sequence(owner));

    /// <summary>Kills the playing tweens of that target; with <paramref name="complete"/> they jump to their end first.</summary>
    public static int Kill(object target, bool complete = false)
    {
        if (SceneOf(target) is { } scene)
            return scene.TryGet<TweenRunner>(out var runner) ? runner!.Kill(target, complete) : 0;
        var n = 0;
        foreach (var r in TweenRunner.RunnersOfThisThread())
            n += r.Kill(target, complete);
        return n;
    }

    public static int Complete(object target) => Kill(target, complete: true);

    public static void KillAll(Scene scene)
    {
        if (scene.TryGet<TweenRunner>(out var runner))
            runner!.KillAll();
    }

    internal static Tween Make<T>(Node owner, float seconds, Func<T> from, T to, Func<T, T, float, T> lerp, Action<T> apply)
        where T : struct => Register(owner, new ValueTween<T>(owner, seconds, from, to, lerp, apply));

    static T Register<T>(Node owner, T tween) where T : Tween
    {
        if (owner.IsDestroyed)
        {
            tween.End(); // a tween of something already gone does nothing
            return tween;
        }
        var scene = owner.Scene ?? throw new InvalidOperationException($"{owner} is not in a scene, so it cannot own a tween");
        return scene.Get<TweenRunner>().Add(tween, scene);
    }

    static Scene? SceneOf(object target) => target switch
    {
        Node n => n.Scene,
        Component c => c.Scene,
        _ => null,
    };

    internal static Vector2 Lerp(Vector2 a, Vector2 b, float t) => a * (1 - t) + b * t;

    internal static Vector3 Lerp(Vector3 a, Vector3 b, float t) => a * (1 - t) + b * t;

    internal static Color Lerp(Color a, Color b, float t) =>
        new(Easing.Lerp(a.R, b.R, t), Easing.Lerp(a.G, b.G, t), Easing.Lerp(a.B, b.B, t), Easing.Lerp(a.A, b.A, t));
}

/// <summary>
/// Tweens of a node's transform (targeting the node, so <c>Tweens.Kill(node)</c> ends them) and of
/// anything tinted. A tintable must be a component or a node: that node owns the tween, and the
/// tintable itself is its target.
/// </summary>
public static class TweenExtensions
{
    public static Tween TweenLocalPosition(this Node node, Vector3 to, float seconds) =>
        Tweens.Make(node, seconds, () => node.LocalPosition, to, Tweens.Lerp, v => node.LocalPosition = v).SetTarget(node);

    public static Tween TweenPosition(this Node node, Vector3 to, float seconds) =>
        Tweens.Make(node, seconds, () => node.Position, to, Tweens.Lerp, v => node.Position = v).SetTarget(node);

    public static Tween TweenLocalScale(this Node node, Vector3 to, float seconds) =>
        Tweens.Make(node, seconds, () => node.LocalScale, to, Tweens.Lerp, v => node.LocalScale = v).SetTarget(node);

    /// <summary>Turns to <paramref name="to"/> degrees the plain way (from 350 to 10 turns back through 180).</summary>
    public static Tween TweenLocalRotation(this Node node, float to, float seconds) =>
        Tweens.Make(node, seconds, () => node.LocalRotation, to, Easing.Lerp, v => node.LocalRotation = v).SetTarget(node);

    public static Tween TweenAlpha(this ITintable tintable, float to, float seconds) =>
        Tweens.Make(OwnerOf(tintable), seconds, () => tintable.Tint.A, to, Easing.Lerp, a => tintable.Tint = tintable.Tint.WithAlpha(a))
            .SetTarget(tintable);

    static Node OwnerOf(ITintable tintable) => tintable switch
    {
        Node n => n,
        Component c => c.Node,
        _ => throw new ArgumentException($"{tintable.GetType().Name} is neither a node nor a component, so nothing would own its tween", nameof(tintable)),
    };
}
