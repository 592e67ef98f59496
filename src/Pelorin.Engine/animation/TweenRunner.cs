namespace Pelorin.Engine;

/// <summary>
/// Runs a scene's tweens once a step, in the late phase (<c>scene.Get&lt;TweenRunner&gt;()</c>).
/// It also ties each tween to its owner node, so that destroying the node kills the tween.
/// </summary>
internal sealed class TweenRunner : IStepSystem
{
    // Kill-by-target may name something that is no node; runners live on the thread of their scene.
    [ThreadStatic] static List<WeakReference<TweenRunner>>? t_runners;

    readonly List<Tween> _tweens = [];
    readonly Dictionary<Node, List<Tween>> _byOwner = [];
    readonly Action<Node> _ownerDestroyed;

    public TweenRunner()
    {
        _ownerDestroyed = OnOwnerDestroyed;
        var runners = t_runners ??= [];
        runners.RemoveAll(w => !w.TryGetTarget(out _));
        runners.Add(new WeakReference<TweenRunner>(this));
    }

    public StepPhase Phase => StepPhase.Late;

    /// <summary>Tweens playing on their own (parts of sequences are counted with their sequence).</summary>
    internal int ActiveCount => _tweens.Count(t => t.IsActive && t.Runner == this);

    internal static IEnumerable<TweenRunner> RunnersOfThisThread()
    {
        if (t_runners is null)
            yield break;
        foreach (var w in t_runners.ToArray())
            if (w.TryGetTarget(out var r))
                yield return r;
    }

    internal T Add<T>(T tween, Scene scene) where T : Tween
    {
        tween.Runner = this;
        tween.Home = this;
        tween.CreatedStep = scene.Time.StepIndex;
        _tweens.Add(tween);
        var owner = tween.Owner;
        if (!_byOwner.TryGetValue(owner, out var owned))
        {
            _byOwner[owner] = owned = [];
            owner.Destroyed += _ownerDestroyed;
        }
        owned.Add(tween);
        return tween;
    }

    internal void Ended(Tween tween)
    {
        if (!_byOwner.TryGetValue(tween.Owner, out var owned))
            return;
        owned.Remove(tween);
        if (owned.Count == 0)
        {
            _byOwner.Remove(tween.Owner);
            tween.Owner.Destroyed -= _ownerDestroyed;
        }
    }

    void OnOwnerDestroyed(Node owner)
    {
        if (!_byOwner.Remove(owner, out var owned))
            return;
        foreach (var t in owned.ToArray())
            t.Kill();
    }

    public void Step(Scene scene)
    {
        var step = scene.Time.StepIndex;
        var dt = scene.Time.DeltaTime;
        var real = scene.Time.UnscaledDeltaTime;
        var count = _tweens.Count; // tweens made during this pass start next step anyway
        for (var i = 0; i < count; i++)
        {
            var t = _tweens[i];
            if (!t.IsActive || t.Runner != this || t.CreatedStep == step)
                continue;
            try
            {
                t.Advance(t.IsUnscaled ? real : dt);
            }
            catch (Exception e)
            {
                scene.ReportError($"tween on {t.Owner.Path}", e);
                t.Kill();
            }
        }
        _tweens.RemoveAll(t => !t.IsActive || t.Runner != this);
    }

    /// <summary>Kills (or completes) every playing tween whose target is <paramref name="target"/>; returns how many.</summary>
    public int Kill(object target, bool complete = false)
    {
        var n = 0;
        foreach (var t in _tweens.ToArray())
        {
            if (!t.IsActive || t.Runner != this || !Equals(t.Target, target))
                continue;
            t.Kill(complete);
            n++;
        }
        return n;
    }

    public void KillAll()
    {
        foreach (var t in _tweens.ToArray())
            if (t.Runner == this)
                t.Kill();
    }
}
