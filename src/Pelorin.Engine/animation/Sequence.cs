namespace Pelorin.Engine;

/// <summary>
/// Tweens and callbacks placed on one timeline. Its duration is the end of its last part; loops
/// replay the whole timeline, and its ease (linear unless set) bends the timeline's time.
/// </summary>
public sealed class Sequence : Tween
{
    readonly List<(double At, Tween Part)> _parts = [];
    double _lastStart;
    int _cycle = -1;

    internal Sequence(Node owner) : base(owner, 0)
    {
        SetEase(Ease.Linear);
    }

    /// <summary>Adds a tween after everything placed so far.</summary>
    public Sequence Append(Tween tween) => Place(Duration, tween);

    /// <summary>Adds a tween that starts with the last appended or joined one.</summary>
    public Sequence Join(Tween tween) => Place(_lastStart, tween);

    /// <summary>Adds a tween at a time of the timeline.</summary>
    public Sequence Insert(float at, Tween tween) => Place(Math.Max(0, at), tween);

    public Sequence AppendInterval(float seconds)
    {
        Duration += MathF.Max(0, seconds);
        return this;
    }

    public Sequence AppendCallback(Action action) => InsertCallback(Duration, action);

    public Sequence InsertCallback(float at, Action action)
    {
        var call = new CallbackTween(Owner);
        call.OnComplete(action);
        return Place(Math.Max(0, at), call, join: false);
    }

    Sequence Place(double at, Tween tween, bool join = true)
    {
        if (tween == this || tween.Parent is not null)
            throw new InvalidOperationException($"{tween} is already part of a sequence");
        if (tween.Loops < 0)
            throw new ArgumentException("a tween that loops for ever cannot be placed in a sequence", nameof(tween));
        tween.Runner = null; // the sequence drives it from now on
        tween.Parent = this;
        _parts.Add((at, tween));
        if (join)
            _lastStart = at;
        Duration = (float)Math.Max(Duration, at + tween.FullLength);
        return this;
    }

    private protected override void Apply(float progress, int cycle)
    {
        if (cycle != _cycle)
        {
            if (_cycle >= 0 && LoopType == LoopType.Restart)
                foreach (var (_, part) in _parts)
                    part.Rewind();
            _cycle = cycle;
        }
        var time = Easing.Evaluate(Ease, progress) * (double)Duration;
        // Finished parts first, then rewound ones latest first, then running ones: when parts
        // share a property, the one that owns this moment of the timeline is written last.
        foreach (var (at, part) in _parts)
            if (time - at + Tolerance >= part.FullLength)
                part.RenderInSequence(time - at);
        for (var i = _parts.Count - 1; i >= 0; i--)
        {
            var (at, part) = _parts[i];
            if (time < at && part.Started)
                part.RenderInSequence(0);
        }
        foreach (var (at, part) in _parts)
        {
            var local = time - at;
            if (local >= 0 && local + Tolerance < part.FullLength)
                part.RenderInSequence(local);
        }
    }

    private protected override void EndChildren()
    {
        foreach (var (_, part) in _parts)
            part.End();
    }
}
