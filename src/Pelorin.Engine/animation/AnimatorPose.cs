/*
 * Turns the layers' clocks into values on nodes. EnsureBound gives each animated path and property
 * one binding, and must run before WritePose, which looks clips up in the maps it builds.
 * WritePose then starts every binding from its rest value, lets each layer in order sample its
 * states and blend over the result so far, and writes to the nodes only at the end. Changing the
 * controller or calling Rebind clears the bound flag, so the next advance builds the bindings
 * afresh.
 */
using System.Numerics;

namespace Pelorin.Engine;

public sealed partial class Animator
{
    /// <summary>One animated property of one node, with the value it had before any clip touched it.</summary>
    sealed class Binding(Node? target, TrackProperty property, AnimatedValue rest)
    {
        public readonly Node? Target = target;
        public readonly TrackProperty Property = property;
        public readonly AnimatedValue Rest = rest;
        public AnimatedValue Value, From, To, Written;
        /// <summary>
        /// Stamps of the pass that last filled From and To. A sample counts only while its stamp
        /// equals _pass, so old ones need no clearing; -1 matches no pass, as counting starts at 1.
        /// </summary>
        public int FromPass = -1, ToPass = -1;
        public bool HasWritten;
        public bool Discrete => Property is TrackProperty.Sprite or TrackProperty.Active;
    }

    readonly List<Binding> _bindings = [];
    /// <summary>
    /// For each clip, the index into _bindings of each of its tracks, in track order.
    /// </summary>
    readonly Dictionary<AnimationClip, int[]> _clipBindings = [];
    readonly List<int> _touched = [];
    bool _bound;
    int _pass;

    /// <summary>Finds the animated nodes again (after the rig under the animator was rebuilt).</summary>
    public void Rebind() => _bound = false;

    void EnsureBound()
    {
        if (_bound)
            return;
        _bound = true;
        _bindings.Clear();
        _clipBindings.Clear();
        // Clips that animate the same property of the same path share one binding, so its rest
        // value is read once and the layers blend over a common value.
        var index = new Dictionary<(string, TrackProperty), int>();
        foreach (var clip in _controller!.Clips)
        {
            var map = new int[clip.Tracks.Count];
            for (var i = 0; i < map.Length; i++)
            {
                var track = clip.Tracks[i];
                if (!index.TryGetValue((track.Path, track.Property), out var b))
                {
                    var target = FindTarget(track.Path);
                    if (target is null)
                        Log.Warning($"{this}: clip {clip.Name} animates '{track.Path}', which is not there");
                    b = _bindings.Count;
                    // A missing target still gets a binding, which keeps the map aligned with the
                    // tracks and logs the warning once per path and property; sampling and writing
                    // skip it. The rest value is what the node holds at this moment.
                    _bindings.Add(new Binding(target, track.Property, target is null ? default : Read(target, track.Property)));
                    index[(track.Path, track.Property)] = b;
                }
                map[i] = b;
            }
            _clipBindings[clip] = map;
        }
    }

    Node? FindTarget(string path)
    {
        Node? node = Node;
        if (path.Length == 0)
            return node;
        foreach (var name in path.Split('/'))
        {
            node = node?.FindChild(name);
            if (node is null)
                return null;
        }
        return node;
    }

    /// <summary>
    /// Without a tintable component the rest is opaque white, or alpha 1, and without a sprite
    /// renderer it is a null sprite.
    /// </summary>
    static AnimatedValue Read(Node n, TrackProperty p) => p switch
    {
        TrackProperty.LocalPosition => new(new Vector4(n.LocalPosition, 0), null),
        TrackProperty.LocalRotation => new(new Vector4(n.LocalRotation, 0, 0, 0), null),
        TrackProperty.LocalScale => new(new Vector4(n.LocalScale, 0), null),
        TrackProperty.Tint => n.GetComponent<ITintable>() is { } t ? new(new Vector4(t.Tint.R, t.Tint.G, t.Tint.B, t.Tint.A), null) : new(Vector4.One, null),
        TrackProperty.Alpha => new(new Vector4(n.GetComponent<ITintable>()?.Tint.A ?? 1, 0, 0, 0), null),
        TrackProperty.Sprite => new(Vector4.Zero, n.GetComponent<SpriteRenderer>()?.Sprite),
        _ => new(new Vector4(n.ActiveSelf ? 1 : 0, 0, 0, 0), null),
    };

    void WritePose()
    {
        // Starting from rest each time keeps blends from piling up over steps, and returns a
        // property to rest once no playing state animates it.
        foreach (var b in _bindings)
            b.Value = b.Rest;
        for (var i = 0; i < _layers.Length; i++)
        {
            var l = _layers[i];
            var weight = i == 0 ? 1 : l.Weight;
            // A layer at weight 0 adds nothing to the pose, though its clocks and transitions
            // still run in Advance.
            if (l.State is null || weight <= 0)
                continue;
            // A new number for each layer makes the samples of the layer below stale at once.
            _pass++;
            _touched.Clear();
            var fade = l.FadeWeight;
            var fading = l.From is not null && fade < 1;
            if (fading)
                SampleInto(l.From!, l.FromTime, to: false);
            SampleInto(l.State, l.Time, to: true);
            foreach (var bi in _touched)
            {
                var b = _bindings[bi];
                var under = b.Value;
                // A property that only one of the two states animates fades against what lies beneath.
                var to = b.ToPass == _pass ? b.To : under;
                // With 0 beneath, From 10, To 20 and fade 0.25, mixed is 12.5, and a layer weight
                // of 0.5 gives 6.25. Discrete values switch over at 0.5 instead of mixing.
                var mixed = fading ? AnimatedValue.Blend(b.FromPass == _pass ? b.From : under, to, fade, b.Discrete) : to;
                b.Value = AnimatedValue.Blend(under, mixed, weight, b.Discrete);
            }
        }
        foreach (var b in _bindings)
            Write(b);
    }

    void SampleInto(AnimatorState state, float time, bool to)
    {
        var t = AnimatorLayerPlay.ClipTime(state, time);
        var map = _clipBindings[state.Clip];
        var tracks = state.Clip.Tracks;
        for (var i = 0; i < map.Length; i++)
        {
            var b = _bindings[map[i]];
            if (b.Target is null)
                continue;
            // Tested before the stamps below are set, so a binding sampled by both states is
            // listed, and blended, only once.
            if (b.FromPass != _pass && b.ToPass != _pass)
                _touched.Add(map[i]);
            var v = tracks[i].Sample(t);
            if (to)
            {
                b.To = v;
                b.ToPass = _pass;
            }
            else
            {
                b.From = v;
                b.FromPass = _pass;
            }
        }
    }

    static void Write(Binding b)
    {
        // An unchanged value is not written again, so a change made to the node from elsewhere
        // stays until the animated value moves. HasWritten forces the first write even when the
        // value equals the default of Written.
        if (b.Target is not { } n || (b.HasWritten && b.Written == b.Value))
            return;
        b.Written = b.Value;
        b.HasWritten = true;
        var v = b.Value.Value;
        switch (b.Property)
        {
            case TrackProperty.LocalPosition: n.LocalPosition = new Vector3(v.X, v.Y, v.Z); break;
            case TrackProperty.LocalRotation: n.LocalRotation = v.X; break;
            case TrackProperty.LocalScale: n.LocalScale = new Vector3(v.X, v.Y, v.Z); break;
            case TrackProperty.Tint:
                if (n.GetComponent<ITintable>() is { } tint)
                    tint.Tint = new Color(v.X, v.Y, v.Z, v.W);
                break;
            case TrackProperty.Alpha:
                if (n.GetComponent<ITintable>() is { } faded)
                    faded.Tint = faded.Tint.WithAlpha(v.X);
                break;
            case TrackProperty.Sprite:
                if (n.GetComponent<SpriteRenderer>() is { } r)
                    r.Sprite = b.Value.Sprite;
                break;
            // Active is the remaining case, stored as 1 or 0.
            default: n.SetActive(v.X >= 0.5f); break;
        }
    }
}
