using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Ui;

namespace Pelorin.Pilot;

sealed partial class PlaySession
{
    // A player takes a moment to see where the hint points before pressing it.
    const double ReadSeconds = 0.4;

    TutorialStepSeen? _hint;
    bool _tapDown, _openedForHint;
    Vector2 _tapAt;

    sealed record TutorialStepSeen(PopupTutorial Overlay, string What, double Since);

    /// <summary>
    /// Follows the tutorial's overlay as a new player does: presses what a blocking hint points at,
    /// reads the guard's introduction and closes it, and lets the stick's demonstration play out.
    /// True while the overlay holds the game.
    /// </summary>
    bool FollowTutorial()
    {
        if (_tapDown)
        {
            _game.Scene.Input.Enqueue(InputEvent.Up(_tapAt));
            _tapDown = false;
            return true;
        }
        var overlay = TutorialManager.Instance?.CurrentPopup;
        if (overlay is not { ActiveSelf: true } || !_game.PopupManager.CurrentPopups.Contains(overlay))
        {
            _hint = null;
            return CloseWhatTheHintOpened();
        }
        _hands.Release();
        var what = overlay.GuardPanel.ActiveSelf ? "the guard's introduction" : $"the {overlay.CurrentStep} hint";
        if (_hint?.Overlay != overlay || _hint.What != what)
        {
            _hint = new TutorialStepSeen(overlay, what, Now);
            Milestone($"tutorial: {what}");
        }
        if (Now - _hint.Since < ReadSeconds)
            return true;
        if (overlay.GuardPanel is { ActiveSelf: true, IsAnim: false } panel)
            Tap(panel.OkButton.WindowRect.Center);
        else if (overlay.TargetFrame.ActiveSelf)
        {
            Tap(overlay.TargetFrame.Hole.Center);
            _openedForHint = true;
        }
        return true;
    }

    /// <summary>A screen that a hint's button opened is closed again once its hint is done.</summary>
    bool CloseWhatTheHintOpened()
    {
        if (!_openedForHint)
            return false;
        if (_game.PopupManager.TopPopup is not { } top)
        {
            _openedForHint = false;
            return false;
        }
        if (!top.IsAnim && top.CloseButton is { } close)
            Tap(close.WindowRect.Center);
        return true;
    }

    void Tap(Vector2 at)
    {
        Draw();
        _tapAt = at;
        _game.Scene.Input.Enqueue(InputEvent.Down(at));
        _tapDown = true;
    }
}
