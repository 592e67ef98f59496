using System.Numerics;
using Pelorin.Engine;

namespace Pelorin.Game.Ui;

/// <summary>
/// The highlight of a blocking hint: four dimmed panes around a hole take every press that misses
/// the target, and a glowing frame rings the hole, breathing, so the eye finds it.
/// </summary>
public sealed class TutorialTargetFrame : Widget
{
    /// <summary>The frame's picture: a rounded ring that stretches around the hole.</summary>
    public const string FrameSprite = "UI_Tutorial_Frame";

    /// <summary>How much room the hole leaves around its target, in reference units.</summary>
    public const float Padding = 10;

    static readonly Color Shade = Color.FromHex("#2e1c1770");

    readonly Image[] _panes = new Image[4];
    readonly Image _frame;
    float _clock;

    public TutorialTargetFrame() : base("target frame")
    {
        FillParent = true;
        for (var i = 0; i < _panes.Length; i++)
            _panes[i] = Add(new Image(null, "pane") { Anchor = Vector2.Zero, Pivot = Vector2.Zero, Tint = Shade });
        _frame = Add(new Image(null, "frame") { Anchor = Vector2.Zero, Pivot = new Vector2(0.5f), Type = ImageType.Sliced, RaycastTarget = false }.Art(FrameSprite));
        SetActive(false);
    }

    /// <summary>The hole, in window pixels: what a press may reach through.</summary>
    public RectF Hole { get; private set; }

    /// <summary>Opens the hole around a target rectangle (window pixels) and shows the frame.</summary>
    public void ShowAround(RectF target)
    {
        Hole = target;
        _clock = 0;
        SetActive(true);
        Place();
    }

    /// <summary>Moves the hole with a target that moved.</summary>
    public void Follow(RectF target) => Hole = target;

    protected override void LateUpdate()
    {
        if (Scene is not { } scene)
            return;
        _clock += (float)scene.Time.UnscaledDeltaTime;
        Place();
        var s = 1 + 0.04f * MathF.Sin(_clock * MathF.PI * 2 / 1.2f);
        _frame.LocalScale = new Vector3(s, s, 1);
    }

    // The panes are laid in the parent's units; the parent is laid out even while this frame was hidden.
    void Place()
    {
        if (Parent is not Widget parent)
            return;
        var a = parent.FromWindow(new Vector2(Hole.X, Hole.Y));
        var b = parent.FromWindow(new Vector2(Hole.Right, Hole.Bottom));
        var hole = RectF.FromEdges(a.X - Padding, a.Y - Padding, b.X + Padding, b.Y + Padding);
        var size = parent.Rect.Size;
        SetPane(0, RectF.FromEdges(-size.X, -size.Y, size.X * 2, hole.Y));
        SetPane(1, RectF.FromEdges(-size.X, hole.Bottom, size.X * 2, size.Y * 2));
        SetPane(2, RectF.FromEdges(-size.X, hole.Y, hole.X, hole.Bottom));
        SetPane(3, RectF.FromEdges(hole.Right, hole.Y, size.X * 2, hole.Bottom));
        _frame.Offset = hole.Center;
        _frame.Size = new Vector2(hole.Width + 16, hole.Height + 16);
    }

    void SetPane(int i, RectF r)
    {
        _panes[i].Offset = new Vector2(r.X, r.Y);
        _panes[i].Size = new Vector2(MathF.Max(0, r.Width), MathF.Max(0, r.Height));
    }
}
