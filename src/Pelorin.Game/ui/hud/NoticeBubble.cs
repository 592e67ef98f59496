/*
 * Draws one notice as an icon, a line of text and a red dot, and remembers the node it points at.
 * The bubble starts hidden; Init gives it a target and shows it, and may be called again to reuse
 * the bubble for another notice. A press goes through MoveCamera, which hands the current target
 * to the camera manager.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>A bubble at the screen's edge that points out a problem in the market; a press pans the camera there.</summary>
public class NoticeBubble : Widget
{
    readonly Button button = new(UiArt.Common(UiArt.Bubble), name: "notice") { FillParent = true, Type = ImageType.Sliced };
    readonly Image noticeIcon = new(null, "notice icon") { Anchor = new Vector2(0.5f, 0.45f), Size = new Vector2(60, 60), PreserveAspect = true, RaycastTarget = false };
    readonly Label noticeText = new("", TextStyles.Amount with { FontSize = 22, Align = TextAlign.Center })
    {
        AnchorMin = new Vector2(0, 1),
        AnchorMax = new Vector2(1, 1),
        Pivot = new Vector2(0.5f, 1),
        Offset = new Vector2(0, -8),
        Size = new Vector2(0, 26),
        ShrinkToFit = true,
    };
    readonly RedDot reddot = new();
    Node? _targetTransform;
    bool _isInit;

    public NoticeBubble() : base("notice bubble")
    {
        Size = new Vector2(96, 90);
        Add(button);
        button.Add(noticeIcon);
        button.Add(noticeText);
        Add(reddot);
        reddot.Show(true);
        SetActive(false);
    }

    public Button Button => button;
    public Image NoticeIcon => noticeIcon;
    public Label NoticeText => noticeText;
    public Node? Target => _targetTransform;

    public void Init(int noticeIndex, Node? targetTransform, Sprite? iconSprite)
    {
        // Init runs again whenever the notices are laid out anew, so the handler is attached only
        // once; otherwise one press would queue several camera moves. MoveCamera reads the target
        // at press time, so a reused bubble needs no new handler.
        if (!_isInit)
        {
            _isInit = true;
            button.Clicked += MoveCamera;
        }
        _targetTransform = targetTransform;
        SetActive(true);
        // With no sprite given, the icon from the previous call stays.
        if (iconSprite is not null)
            noticeIcon.Sprite = iconSprite;
    }

    public void MoveCamera()
    {
        // The target can be destroyed while the bubble is still up; a press then does nothing, as
        // with a null target.
        if (_targetTransform is { IsDestroyed: false } target)
            CameraManager.Instance?.AddUniqueCameraEvent(target, null, 0);
    }

    /// <summary>The VIP car's seconds left, as a short time.</summary>
    public void SetVIPTime(int remainTime) => noticeText.Text = GameUtil.ConvertTimeToSimple(remainTime, 2);
}
