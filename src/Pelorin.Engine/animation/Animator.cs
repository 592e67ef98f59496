namespace Pelorin.Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its node and the nodes under it. Each step (late
/// phase) every layer takes its first transition whose conditions hold, advances, and the pose is
/// written: every property any clip of the controller animates starts from the value it had when
/// first bound, layer 0 is laid over it (cross-fades blend the two states), and each higher layer
/// overrides the properties its own clips touch by its weight (the carrying pose raises the arms).
/// A trigger lasts until the animator's next step: a transition takes it, or it is dropped.
/// Re-enabling the node starts every layer again from its default state.
/// </summary>
public sealed partial class Animator : Component, IAnimated
{
    AnimatorController? _controller;
    AnimatorLayerPlay[] _layers = [];
    readonly Dictionary<string, bool> _bools = [];
    readonly HashSet<string> _triggers = [];
    AnimationSystem? _system;
    bool _ranBefore;

    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            _controller = value;
            _bound = false;
            Reset();
        }
    }

    /// <summary>Multiplies every state's speed.</summary>
    public float Speed { get; set; } = 1;

    public void SetTrigger(string name) => _triggers.Add(name);

    public void SetBool(string name, bool value) => _bools[name] = value;

    public bool GetBool(string name) => _bools.GetValueOrDefault(name);

    /// <summary>Jumps to a state at once, at a fraction of its length.</summary>
    public void Play(string state, int layer = 0, float normalizedTime = 0)
    {
        if (Resolve(state, layer) is { } s)
            _layers[layer].Enter(s, 0, normalizedTime);
    }

    /// <summary>Whether the layer is in (or fading into) the state.</summary>
    public bool IsInState(string name, int layer = 0) => CurrentState(layer) == name;

    public string? CurrentState(int layer = 0) => layer < _layers.Length ? _layers[layer].State?.Name : null;

    /// <summary>Time in the base layer's state as a fraction of its clip; above 1 after loops.</summary>
    public float NormalizedTime => GetNormalizedTime(0);

    public float GetNormalizedTime(int layer) => layer < _layers.Length ? _layers[layer].NormalizedTime : 0;

    public void SetLayerWeight(int layer, float weight)
    {
        if (layer > 0 && layer < _layers.Length)
            _layers[layer].Weight = Math.Clamp(weight, 0, 1);
    }

    internal float GetLayerWeight(int layer) => layer == 0 ? 1 : layer < _layers.Length ? _layers[layer].Weight : 0;

    AnimatorState? Resolve(string state, int layer)
    {
        var found = layer < _layers.Length ? _layers[layer].Layer.Find(state) : null;
        if (found is null)
            Log.Warning($"{this}: no state '{state}' on layer {layer}");
        return found;
    }

    void Reset()
    {
        _triggers.Clear();
        _bools.Clear();
        _layers = _controller is null ? [] : [.. _controller.Layers.Select(l => new AnimatorLayerPlay(l))];
        foreach (var l in _layers)
            if (l.Layer.DefaultState is { } s)
                l.Enter(s, 0);
    }

    protected internal override void OnEnable()
    {
        if (_ranBefore)
            Reset();
        _system = Node.Scene!.Get<AnimationSystem>();
        _system.Add(this);
    }

    protected internal override void OnDisable()
    {
        _system?.Remove(this);
        _system = null;
    }

    /// <summary>Advances by <paramref name="seconds"/> and writes the pose; the scene calls it each step.</summary>
    public void Advance(float seconds)
    {
        if (_controller is null)
            return;
        _ranBefore = true;
        EnsureBound();
        for (var i = 0; i < _layers.Length; i++)
        {
            AdvanceLayer(_layers[i], seconds * Speed);
            TakeTransition(_layers[i]);
        }
        _triggers.Clear();
        WritePose();
    }

    void AdvanceLayer(AnimatorLayerPlay l, float dt)
    {
        if (l.State is not { } state)
            return;
        if (l.From is not null)
        {
            l.FromTime += dt * l.From.Speed;
            l.FadeElapsed += MathF.Abs(dt);
            if (l.FadeElapsed >= l.FadeSeconds)
                l.From = null;
        }
        var start = l.JustEntered ? 0 : l.Time;
        l.JustEntered = false;
        l.Time += dt * state.Speed;
        var length = state.Clip.Length;
        if (state.Loop && length > 0)
        {
            l.Ended = MathF.Floor(l.Time / length) > MathF.Floor(start / length);
            return;
        }
        l.Time = MathF.Min(l.Time, length);
        l.Ended = l.Time >= length;
    }

    void TakeTransition(AnimatorLayerPlay l)
    {
        if (l.State is not { } current)
            return;
        var transitions = l.Layer.Transitions;
        for (var i = 0; i < transitions.Count; i++)
        {
            var t = transitions[i];
            var fromAny = t.From == AnimatorLayer.AnyState;
            if (fromAny ? t.To == current.Name : t.From != current.Name)
                continue;
            if (t.Trigger is not null && !_triggers.Contains(t.Trigger))
                continue;
            if (t.Bool is not null && GetBool(t.Bool) != t.BoolValue)
                continue;
            if (t.OnEnd && !l.Ended)
                continue;
            if (t.Trigger is null && t.Bool is null && !t.OnEnd)
                continue; // a transition with no condition would fire every step
            if (t.Trigger is not null)
                _triggers.Remove(t.Trigger);
            l.Enter(l.Layer.Find(t.To)!, t.FadeSeconds);
            return;
        }
    }
}
