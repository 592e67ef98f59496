namespace Pelorin.Engine;

/// <summary>
/// Repeats a button's click while it is held: the first repeat comes <see cref="PreTime"/> seconds
/// after the press, and each interval after that is 5 % shorter than the one before. The normal
/// click on release still happens. Runs on unscaled time, so it works while the world is stopped.
/// </summary>
public sealed class LongPress : Component
{
    Button? _button;
    float _originTerm, _time;
    bool _down;

    public float PreTime { get; set; } = 0.5f;

    /// <summary>The current interval between repeats; back to its first value on release.</summary>
    public float Term { get; set; } = 0.2f;

    protected internal override void Start()
    {
        _originTerm = Term;
        _button = Node as Button ?? throw new InvalidOperationException("a long press belongs on a button");
        _button.PressChanged += OnPress;
    }

    protected internal override void OnDestroy()
    {
        if (_button is not null)
            _button.PressChanged -= OnPress;
    }

    void OnPress(bool down)
    {
        _down = down;
        if (down)
            _time = PreTime;
        else
            Term = _originTerm;
    }

    protected internal override void Update()
    {
        if (!_down || _button is null || Scene is null)
            return;
        _time -= (float)Scene.Time.UnscaledDeltaTime;
        // Steps of 1/60 do not add up exactly; a hair over zero is zero.
        if (_time > 1e-5f)
            return;
        _button.Click();
        Term *= 0.95f;
        _time = Term;
    }
}
