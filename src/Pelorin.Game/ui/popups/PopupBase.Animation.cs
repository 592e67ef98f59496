/*
 * Springs a popup's window open and shut by tweening its scale and alpha while the dim fades with
 * it. The tweens here have the popup as their target, so one kill stops them together. The scale
 * tween carries the completion: opening ends in OnOpenComplete, which clears IsAnim, and closing
 * ends in ClosePopup, which takes the popup off the screen.
 */
using System.Numerics;
using Pelorin.Engine;

namespace Pelorin.Game.Ui;

public abstract partial class PopupBase
{
    /// <summary>Seconds of the spring open and of the quicker shut.</summary>
    public const float OpenSeconds = 0.3f, CloseSeconds = 0.16f;

    const float OpenFromScale = 0.6f, CloseToScale = 0.85f;

    void SetOpenPose()
    {
        if (Window is { } w)
        {
            w.LocalScale = Vector3.One;
            w.Alpha = 1;
        }
        if (dimButton is not null)
            dimButton.Alpha = 1;
    }

    void PlayOpen()
    {
        Tweens.Kill(this);
        var window = Window;
        // With no window or scene nothing is tweened, so the end is called by hand; otherwise
        // IsAnim would stay set and OnClickClose would keep refusing.
        if (window is null || Scene is null)
        {
            SetOpenPose();
            OnOpenComplete();
            return;
        }
        window.LocalScale = new Vector3(OpenFromScale, OpenFromScale, 1);
        window.Alpha = 0;
        if (dimButton is not null)
            dimButton.Alpha = 0;
        // The fades last 0.15 and 0.18 seconds, so they end before the 0.3 second spring
        // completes.
        Fade(window, 0, 1, OpenSeconds * 0.5f);
        if (dimButton is not null)
            Fade(dimButton, 0, 1, OpenSeconds * 0.6f);
        Tweens.Value(this, OpenFromScale, 1, OpenSeconds, s => window.LocalScale = new Vector3(s, s, 1))
            .SetEase(Ease.OutBack).SetUnscaled().SetTarget(this)
            .OnComplete(OnOpenComplete);
    }

    void PlayClose()
    {
        Tweens.Kill(this);
        var window = Window!;
        Fade(window, window.Alpha, 0, CloseSeconds);
        if (dimButton is not null)
            Fade(dimButton, dimButton.Alpha, 0, CloseSeconds);
        Tweens.Value(this, window.LocalScale.X, CloseToScale, CloseSeconds, s => window.LocalScale = new Vector3(s, s, 1))
            .SetEase(Ease.InBack).SetUnscaled().SetTarget(this)
            .OnComplete(ClosePopup);
    }

    void Fade(Widget w, float from, float to, float seconds) =>
        Tweens.Value(this, from, to, seconds, a => w.Alpha = a).SetEase(Ease.OutQuad).SetUnscaled().SetTarget(this);
}
