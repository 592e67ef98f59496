using System.Numerics;
using Pelorin.Engine;

namespace Pelorin.Game.Sim;

/// <summary>
/// A facility's working animation: each state shows its own drawing on one sprite, and a change of
/// state gives the drawing a little squash so that it reads as movement. Bools are kept for the
/// owners that test them (a shelf's "Open").
/// </summary>
public sealed class FacilityAnimator : Component
{
    readonly Dictionary<string, Sprite?> _states = new(StringComparer.Ordinal);
    readonly Dictionary<string, bool> _bools = new(StringComparer.Ordinal);
    Tween? _squash;
    Vector3? _rest;

    public SpriteRenderer? Target { get; set; }

    /// <summary>The state shown now ("Idle" until told otherwise).</summary>
    public string State { get; private set; } = "Idle";

    /// <summary>Raised with every trigger (machine models hang their sounds on it).</summary>
    public event Action<string>? Triggered;

    public void AddState(string name, Sprite? sprite) => _states[name] = sprite;

    public bool HasState(string name) => _states.ContainsKey(name);

    public void SetTrigger(string name)
    {
        Triggered?.Invoke(name);
        if (!_states.TryGetValue(name, out var sprite) || Target is null)
            return;
        var changed = State != name;
        State = name;
        if (sprite is not null)
            Target.Sprite = sprite;
        if (changed)
            Squash(Target.Node);
    }

    public void SetBool(string name, bool value)
    {
        if (_bools.GetValueOrDefault(name) == value)
            return;
        _bools[name] = value;
        SetTrigger(value ? name : "Idle");
    }

    public bool GetBool(string name) => _bools.GetValueOrDefault(name);

    void Squash(Node node)
    {
        _squash?.Kill();
        var rest = _rest ??= node.LocalScale;
        node.LocalScale = rest * new Vector3(1.08f, 0.92f, 1);
        _squash = node.TweenLocalScale(rest, 0.18f).SetEase(Ease.OutBack);
    }
}
