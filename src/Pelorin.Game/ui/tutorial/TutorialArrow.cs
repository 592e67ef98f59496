using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>
/// The tutorial's bouncing arrow. Over the interface it stands beside a target rectangle; over the
/// world it follows a stage object through the camera, raised by how tall that kind of thing is.
/// Its inner part carries the offset, the turn and the bounce, so the outer part is the target point.
/// </summary>
public sealed class TutorialArrow : Widget
{
    /// <summary>How far the arrow dips toward its target, and the seconds of one dip.</summary>
    public const float BounceDepth = 18, BounceSeconds = 0.7f;

    static readonly Vector2 ArrowSize = new(76, 100);

    readonly Widget _baseTransform;
    Node? _worldTarget;
    Vector2 _restOffset;
    Vector2 _pointing;
    float _clock;

    public TutorialArrow() : base(nameof(TutorialArrow))
    {
        Anchor = Vector2.Zero;
        Size = Vector2.Zero;
        _baseTransform = Add(new Widget("arrow") { Anchor = Vector2.Zero, Pivot = new Vector2(0.5f), Size = ArrowSize });
        _baseTransform.Add(new Image(null, "arrow picture") { FillParent = true, PreserveAspect = true, RaycastTarget = false }
            .Art(InGameSprites.ArrowTutorial, ResourcesLoader.Atlas_UI_InGame));
    }

    public TutorialArrowDir Direction { get; private set; }

    /// <summary>The step whose arrow this is over the world; None over the interface.</summary>
    public TutorialStep_InGame Step { get; private set; }

    /// <summary>The stage object followed over the world; none over the interface.</summary>
    public Node? WorldTarget => _worldTarget;

    /// <summary>Where the inner part rests, from the target point (reference units, y down), before the bounce.</summary>
    public Vector2 RestOffset => _restOffset;

    /// <summary>The inner part, which is offset, turned and bounced.</summary>
    public Widget BaseTransform => _baseTransform;

    /// <summary>Points at a rectangle of the interface (window pixels) from the side the direction names.</summary>
    public void ShowTutorialArrow(RectF target, TutorialArrowDir dir)
    {
        _worldTarget = null;
        Step = TutorialStep_InGame.None;
        PlaceAt(target.Center);
        // Each show starts from the target itself, so that showing the arrow again does not walk it away.
        _restOffset = Vector2.Zero;
        SetDirection(dir);
        Begin();
    }

    /// <summary>Follows a target rectangle that moved, on the same side.</summary>
    public void MoveTo(RectF target) => PlaceAt(target.Center);

    /// <summary>Points at a stage object from above, raised by what the step points at.</summary>
    public void ShowTutorialArrow_InGame(TutorialStep_InGame step, Node target, TutorialArrowDir dir)
    {
        _worldTarget = target;
        Step = step;
        _restOffset = new Vector2(0, -AddPositon(step));
        Direction = dir;
        _pointing = Pointing(dir);
        Turn(dir);
        Follow();
        Begin();
    }

    /// <summary>Turns the arrow to point the given way and moves it to that side of its target; other directions do nothing.</summary>
    public void SetDirection(TutorialArrowDir dir)
    {
        if (dir is not (TutorialArrowDir.Left or TutorialArrowDir.Right or TutorialArrowDir.Top or TutorialArrowDir.Bottom))
            return;
        Direction = dir;
        _pointing = Pointing(dir);
        _restOffset += dir switch
        {
            TutorialArrowDir.Left => new Vector2(140, 0),
            TutorialArrowDir.Right => new Vector2(-140, 0),
            TutorialArrowDir.Top => new Vector2(0, 100),
            _ => new Vector2(0, -140),
        };
        Turn(dir);
    }

    /// <summary>How far above its target an in-world arrow stands: above the price bubble of a thing for sale, over a thing's top otherwise.</summary>
    public static float AddPositon(TutorialStep_InGame step) => step switch
    {
        TutorialStep_InGame.Purchase_Counter or TutorialStep_InGame.Purchase_Display or TutorialStep_InGame.Purchase_Farm => 220,
        TutorialStep_InGame.Stack or TutorialStep_InGame.Display or TutorialStep_InGame.Counter_GetMoney => 160,
        _ => 130,
    };

    /// <summary>Back to the pool.</summary>
    public void Kill()
    {
        _worldTarget = null;
        if (PrefabManager.Instance is { } pools)
            pools.KillPrefab(PoolKeys.KEY_Tutorial_Arrow, this);
        else
            SetActive(false);
    }

    static Vector2 Pointing(TutorialArrowDir dir) => dir switch
    {
        TutorialArrowDir.Left => new Vector2(-1, 0),
        TutorialArrowDir.Right => new Vector2(1, 0),
        TutorialArrowDir.Top => new Vector2(0, -1),
        _ => new Vector2(0, 1),
    };

    // The drawing points down; on screen a positive turn is counter-clockwise, so 90 points it right.
    void Turn(TutorialArrowDir dir) => _baseTransform.LocalRotation = dir switch
    {
        TutorialArrowDir.Left => -90,
        TutorialArrowDir.Right => 90,
        TutorialArrowDir.Top => 180,
        _ => 0,
    };

    void Begin()
    {
        _clock = 0;
        SetActive(true);
        SetAsLastSibling();
        Bounce();
    }

    void PlaceAt(Vector2 window)
    {
        if (Parent is Widget parent)
            Offset = parent.FromWindow(window);
    }

    void Follow()
    {
        if (_worldTarget is { IsDestroyed: false } target && Parent is Widget parent)
            Offset = CanvasPoint.In(parent, target);
    }

    void Bounce()
    {
        var dip = MathF.Abs(MathF.Sin(_clock * MathF.PI / BounceSeconds)) * BounceDepth;
        _baseTransform.Offset = _restOffset + _pointing * dip;
    }

    protected override void LateUpdate()
    {
        if (Scene is not { } scene)
            return;
        _clock += (float)scene.Time.UnscaledDeltaTime;
        Follow();
        Bounce();
    }
}
