using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>
/// The tutorial's hand. Pressed, it holds a button down again and again with a ripple under its
/// finger (the press-and-hold hint). In the opening demonstration it takes a stick's knob and
/// steers it round in a loop, then lets go and fades; its state is then <see cref="EndState"/>.
/// </summary>
public sealed class TutorialHand : Widget
{
    public const string IdleState = "Idle", PressedState = "Pressed", DemoState = "Demo", EndState = "End";

    /// <summary>The hand's picture, and the tap ripple under it.</summary>
    public const string HandSprite = "UI_Tutorial_Hand", TapSprite = "UI_Tutorial_Tap";

    /// <summary>Seconds of the demonstration: fade in, grip, two loops of the knob, release.</summary>
    public const float FadeIn = 0.3f, Grip = 0.25f, Loops = 2f, Release = 0.45f;

    public static float DemoSeconds => FadeIn + Grip + Loops + Release;

    const float LoopRadius = 62, PressSeconds = 1.1f;
    static readonly Vector2 HandSize = new(104, 128);

    readonly Widget _stick;
    readonly Image _knob;
    readonly Image _tap;
    readonly Image _hand;
    readonly Image _demoHand;
    readonly Label _caption;
    readonly Widget _holdBubble;
    readonly Label _holdText;
    float _clock;

    public TutorialHand() : base(nameof(TutorialHand))
    {
        FillParent = true;
        _stick = Add(new Widget("stick") { Anchor = new Vector2(0.5f, 0.72f), Pivot = new Vector2(0.5f), Size = new Vector2(220, 220) });
        _stick.Add(Picture(Sim.ActorSetup.JoystickBackSprite, ResourcesLoader.Atlas_UI_InGame)).FillParent = true;
        _knob = _stick.Add(Picture(Sim.ActorSetup.JoystickHeadSprite, ResourcesLoader.Atlas_UI_InGame));
        _knob.Anchor = new Vector2(0.5f);
        _knob.Pivot = new Vector2(0.5f);
        _knob.Size = new Vector2(96, 96);
        // The demonstration's hand rides on the stick, so that it grips the knob wherever the stick stands.
        _demoHand = _stick.Add(Picture(HandSprite, ResourcesLoader.Atlas_UI_Common));
        _demoHand.Anchor = new Vector2(0.5f);
        _demoHand.Pivot = new Vector2(0.3f, 0.04f);
        _demoHand.Size = HandSize;
        _caption = Add(new Label("", TextStyles.Title with { FontSize = 34 })
        {
            Anchor = new Vector2(0.5f, 0.72f),
            Pivot = new Vector2(0.5f, 1),
            Offset = new Vector2(0, -150),
            Size = new Vector2(640, 60),
            ShrinkToFit = true,
        });
        _tap = Add(Picture(TapSprite, ResourcesLoader.Atlas_UI_Common));
        _tap.Anchor = Vector2.Zero;
        _tap.Pivot = new Vector2(0.5f);
        _tap.Size = new Vector2(110, 110);
        _hand = Add(Picture(HandSprite, ResourcesLoader.Atlas_UI_Common));
        _hand.Anchor = Vector2.Zero;
        // The finger's tip is the point the hand presses.
        _hand.Pivot = new Vector2(0.3f, 0.04f);
        _hand.Size = HandSize;
        _holdText = new Label("", TextStyles.Name with { FontSize = 22, Align = TextAlign.Center }) { FillParent = true, Margins = new Margins(16, 6, 16, 14), ShrinkToFit = true };
        _holdBubble = Add(new Widget("hold bubble") { Anchor = Vector2.Zero, Pivot = new Vector2(0.5f, 0), Size = new Vector2(300, 58) });
        _holdBubble.Add(new Image(null, "hold bubble picture") { FillParent = true, Type = ImageType.Sliced, RaycastTarget = false }.Art(UiArt.Bubble));
        _holdBubble.Add(_holdText);
        SetActive(false);
    }

    /// <summary>Where the hand stands in its routine: Idle, Pressed, Demo or End.</summary>
    public string State { get; private set; } = IdleState;

    /// <summary>The demonstration's line, in the player's language.</summary>
    public string Caption => _caption.Text;

    /// <summary>The knob's shift from the stick's centre: where the demonstration steers.</summary>
    public Vector2 KnobOffset => _knob.Offset;

    /// <summary>The press-and-hold hint at a window point (a button's centre).</summary>
    public void Press(Vector2 window)
    {
        State = PressedState;
        _clock = 0;
        _stick.SetActive(false);
        _caption.SetActive(false);
        _tap.SetActive(true);
        _hand.SetActive(true);
        _holdBubble.SetActive(true);
        MoveTo(window);
        _holdText.Text = UiTexts.Get(TutorialTexts.HoldHint);
        Alpha = 1;
        SetActive(true);
        Animate();
    }

    /// <summary>Moves the pressing hand to a window point, keeping its beat.</summary>
    public void MoveTo(Vector2 window)
    {
        var at = Parent is Widget parent ? parent.FromWindow(window) : window;
        _hand.Offset = at;
        _tap.Offset = at;
        _holdBubble.Offset = at + new Vector2(0, HandSize.Y + 8);
    }

    /// <summary>Starts the opening demonstration: the hand steers the stick round.</summary>
    public void PlayDemo()
    {
        State = DemoState;
        _clock = 0;
        _stick.SetActive(true);
        _caption.SetActive(true);
        _caption.Text = UiTexts.Get(TutorialTexts.MoveHint);
        _tap.SetActive(false);
        _holdBubble.SetActive(false);
        _hand.SetActive(false);
        SetActive(true);
        Animate();
    }

    public void Hide()
    {
        State = IdleState;
        SetActive(false);
    }

    protected override void LateUpdate()
    {
        if (Scene is not { } scene || State is IdleState or EndState)
            return;
        _clock += (float)scene.Time.UnscaledDeltaTime;
        Animate();
    }

    void Animate()
    {
        if (State == PressedState)
            AnimatePress();
        else if (State == DemoState)
            AnimateDemo();
    }

    // Down for most of the beat, then up and back: a hold, let go, hold again.
    void AnimatePress()
    {
        var t = _clock % PressSeconds / PressSeconds;
        var down = t < 0.12f ? t / 0.12f : t < 0.8f ? 1 : 1 - (t - 0.8f) / 0.2f;
        var s = 1 - 0.12f * down;
        _hand.LocalScale = new Vector3(s, s, 1);
        _hand.LocalPosition2 = new Vector2(0, 10 * (1 - down));
        var ripple = t < 0.12f ? 0 : MathF.Min(1, (t - 0.12f) / 0.6f);
        var r = 0.5f + 0.7f * ripple;
        _tap.LocalScale = new Vector3(r, r, 1);
        _tap.Alpha = down * (1 - ripple * 0.8f);
    }

    void AnimateDemo()
    {
        var t = _clock;
        Alpha = Math.Clamp(t / FadeIn, 0, 1);
        var grip = Math.Clamp((t - FadeIn) / Grip, 0, 1);
        var loop = Math.Clamp((t - FadeIn - Grip) / Loops, 0, 1);
        var release = Math.Clamp((t - FadeIn - Grip - Loops) / Release, 0, 1);
        // Out to the rim, round twice, and home, eased at both ends.
        var reach = MathF.Sin(MathF.Min(1, loop * 6) * MathF.PI / 2) * (1 - release);
        var angle = Easing.Evaluate(Ease.InOutSine, loop) * MathF.PI * 4 - MathF.PI / 2;
        var knob = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * LoopRadius * reach;
        _knob.Offset = knob;
        var s = 1.1f - 0.12f * grip + 0.12f * release;
        _demoHand.LocalScale = new Vector3(s, s, 1);
        _demoHand.Offset = knob + new Vector2(0, 6);
        if (release > 0)
            Alpha = 1 - release;
        if (t >= DemoSeconds)
        {
            State = EndState;
            _knob.Offset = Vector2.Zero;
        }
    }

    static Image Picture(string sprite, string atlas) => new Image(null, sprite) { PreserveAspect = true, RaycastTarget = false }.Art(sprite, atlas);
}
