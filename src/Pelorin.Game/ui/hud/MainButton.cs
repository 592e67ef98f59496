/*
 * Builds a bottom-bar button from layers: a glow behind, a pressable face carrying the icon and
 * name, and a red dot on top. The constructor creates the layers once; after that callers only
 * change their state. SetOnClickCallBack decides what a press does, while Highlight shows the glow
 * and runs its pulsing tween.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>One of the big buttons along the bottom: a picture over its name, and a red dot that a press clears.</summary>
public class MainButton : Widget
{
    public static readonly Vector2 DefaultSize = new(138, 128);

    public MainButton(Sprite? icon, string label, string? name = null) : base(name ?? "main button")
    {
        Size = DefaultSize;
        // Added before the face so that it is drawn behind it; the negative margins let its rim
        // stick out around the button.
        highlight = Add(new Image(UiArt.Common(UiArt.ListRow), "highlight")
        {
            FillParent = true,
            Margins = new Margins(-10, -10, -10, -4),
            Type = ImageType.Sliced,
            Tint = Color.FromHex("#ffe27a"),
            RaycastTarget = false,
        });
        highlight.SetActive(false);
        button = Add(new CommonButton(CommonButtonColor.WHITE) { FillParent = true });
        Icon = button.Add(new Image(icon, "icon") { Anchor = new Vector2(0.5f, 0.4f), Size = new Vector2(76, 76), PreserveAspect = true, RaycastTarget = false });
        Label = button.Add(new Label(label, TextStyles.Small)
        {
            AnchorMin = new Vector2(0, 1),
            AnchorMax = new Vector2(1, 1),
            Pivot = new Vector2(0.5f, 1),
            Margins = new Margins(6, 0, 6, 0),
            Offset = new Vector2(0, -6),
            Size = new Vector2(0, 34),
            ShrinkToFit = true,
        });
        reddot = Add(new RedDot { Offset = new Vector2(-4, 4) });
    }

    readonly Image highlight;
    readonly CommonButton button;
    readonly RedDot reddot;

    public CommonButton Button => button;
    public RedDot Reddot => reddot;
    public Image Icon { get; }
    public Label Label { get; }

    /// <summary>The press calls back and then clears the red dot.</summary>
    public void SetOnClickCallBack(Action callback)
    {
        // Old listeners go first, so a second call replaces the callback instead of running both
        // on one press.
        button.RemoveAllListeners();
        button.AddListener(() =>
        {
            callback();
            // Comes after the callback, so a dot raised inside the callback is cleared too.
            reddot.Show(false);
        });
    }

    public void SetReddot(bool shown) => reddot.Show(shown);

    /// <summary>The glow around a button that the player should press next.</summary>
    public bool Highlight
    {
        get => highlight.ActiveSelf;
        set
        {
            // Setting the same value again must not restart a pulse that is under way.
            if (value == highlight.ActiveSelf)
                return;
            highlight.SetActive(value);
            Tweens.Kill(highlight);
            if (value && highlight.Scene is not null)
            {
                // A killed pulse can leave the alpha anywhere from 0.35 to 1, so a new one starts
                // from full. One swing down and back takes 1.2 seconds.
                highlight.Alpha = 1;
                Tweens.Value(highlight, 1f, 0.35f, 0.6f, a => highlight.Alpha = a).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetTarget(highlight);
            }
        }
    }
}
