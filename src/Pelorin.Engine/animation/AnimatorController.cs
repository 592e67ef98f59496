namespace Pelorin.Engine;

/// <summary>A named state of a layer: a clip played at a speed, looping or not (the clip's own choice unless set).</summary>
public sealed class AnimatorState(string name, AnimationClip clip, float speed, bool loop)
{
    public string Name { get; } = name;
    public AnimationClip Clip { get; } = clip;
    public float Speed { get; } = speed;
    public bool Loop { get; } = loop;
}

/// <summary>
/// A move from one state (or from any, <see cref="AnimatorLayer.AnyState"/>) to another when all of its
/// conditions hold: a trigger, a bool, and/or the state having reached its end. It cross-fades over
/// <see cref="FadeSeconds"/>.
/// </summary>
internal sealed record AnimatorTransition(string From, string To, string? Trigger = null, string? Bool = null, bool BoolValue = true,
    bool OnEnd = false, float FadeSeconds = 0);

/// <summary>One layer's state machine. Layer 0 is the base; a higher layer overrides the properties its clips touch, by its weight.</summary>
public sealed class AnimatorLayer(string name, float weight)
{
    public const string AnyState = "*";

    readonly List<AnimatorState> _states = [];
    readonly List<AnimatorTransition> _transitions = [];

    public string Name { get; } = name;

    /// <summary>The weight the layer starts with.</summary>
    public float Weight { get; } = weight;

    public IReadOnlyList<AnimatorState> States => _states;
    internal IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    /// <summary>The first state added, where the layer begins.</summary>
    public AnimatorState? DefaultState => _states.Count > 0 ? _states[0] : null;

    public AnimatorState? Find(string state)
    {
        // A loop rather than a predicate: every transition looks its state up, and a capturing lambda would allocate each time.
        foreach (var s in _states)
            if (s.Name == state)
                return s;
        return null;
    }

    public AnimatorLayer State(string name, AnimationClip clip, float speed = 1, bool? loop = null)
    {
        if (Find(name) is not null)
            throw new ArgumentException($"layer {Name} already has a state {name}");
        _states.Add(new AnimatorState(name, clip, speed, loop ?? clip.Loop));
        return this;
    }

    public AnimatorLayer Transition(string from, string to, string? trigger = null, string? whenBool = null, bool boolValue = true,
        bool onEnd = false, float fade = 0)
    {
        if (from != AnyState && Find(from) is null)
            throw new ArgumentException($"layer {Name} has no state {from}");
        if (Find(to) is null)
            throw new ArgumentException($"layer {Name} has no state {to}");
        _transitions.Add(new AnimatorTransition(from, to, trigger, whenBool, boolValue, onEnd, fade));
        return this;
    }
}

/// <summary>
/// The states and transitions of an animator, layer by layer, written in code:
/// <code>
/// new AnimatorController()
///     .State("Idle", idle).State("Run", run)
///     .Transition("Idle", "Run", trigger: "Run", fade: 0.1f)
///     .Transition("Run", "Idle", trigger: "Stop", fade: 0.1f)
///     .Layer("Carry", weight: 0, l => l.State("Hold", hold));
/// </code>
/// A controller holds no play state, so many animators share one.
/// </summary>
public sealed class AnimatorController
{
    readonly List<AnimatorLayer> _layers = [new AnimatorLayer("Base", 1)];

    public IReadOnlyList<AnimatorLayer> Layers => _layers;

    public AnimatorLayer Base => _layers[0];

    public AnimatorController State(string name, AnimationClip clip, float speed = 1, bool? loop = null)
    {
        Base.State(name, clip, speed, loop);
        return this;
    }

    public AnimatorController Transition(string from, string to, string? trigger = null, string? whenBool = null, bool boolValue = true,
        bool onEnd = false, float fade = 0)
    {
        Base.Transition(from, to, trigger, whenBool, boolValue, onEnd, fade);
        return this;
    }

    /// <summary>Adds the next layer (1, 2, ...) and fills it.</summary>
    public AnimatorController Layer(string name, float weight, Action<AnimatorLayer> build)
    {
        var layer = new AnimatorLayer(name, weight);
        build(layer);
        _layers.Add(layer);
        return this;
    }

    internal IEnumerable<AnimationClip> Clips => _layers.SelectMany(l => l.States).Select(s => s.Clip).Distinct();
}
