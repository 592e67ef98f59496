using Pelorin.Engine;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>
/// Leads a new player through the game on two tracks: the overlay that points at the interface
/// (the stick's demonstration, the first price upgrade, the stage's progress, the guard) and the
/// arrows over the world that lead the first purchases and the first sale. What is done is kept in
/// the player's tutorial record, so a restart picks up at the step the player had reached.
/// </summary>
public sealed partial class TutorialManager : MonoSingleton<TutorialManager>
{
    PopupTutorial? _currentPopup;
    bool _isTutorialReady;

    public bool IsTutorialReady => _isTutorialReady;

    /// <summary>The overlay showing for an interface step, if any.</summary>
    public PopupTutorial? CurrentPopup => _currentPopup;

    static UserTutorialData? Record => UserData.HasInstance ? UserData.Instance.UserTutorialData : null;

    /// <summary>Whether an interface step is done (always, with no player state yet).</summary>
    public static bool IsCleared(TutorialStep step) => Record?.IsTutorialCleared(step) ?? true;

    /// <summary>
    /// Rebuilds both tracks from the record: at the first playable frame of every stage build and
    /// after a cloud restore. Arrows still wanted over live targets come back.
    /// </summary>
    public void InitializeTutorial()
    {
        var wanted = _requested.ToList();
        _unClearedInGameSteps.Clear();
        KillAllTutorialArrow_InGame();
        if (GameScene.Instance?.IsSkipTutorial == true)
            _isInGameTutoFinished = true;
        else
        {
            var cleared = Record?.GetClearedInGameSteps() ?? [.. Enum.GetValues<TutorialStep_InGame>()];
            foreach (var step in Enum.GetValues<TutorialStep_InGame>())
                if (step != TutorialStep_InGame.None && !cleared.Contains(step))
                    _unClearedInGameSteps.Add(step);
            _isInGameTutoFinished = _unClearedInGameSteps.Count == 0;
        }
        _isTutorialReady = true;
        foreach (var (step, (target, dir)) in wanted)
            if (!target.IsDestroyed)
                ShowTutorial_InGame(step, target, dir);
    }

    /// <summary>
    /// Shows an interface step unless it is done: once the camera is back on the cat and no popup is
    /// open (or, over <paramref name="underPopup"/>, once that popup has sprung open).
    /// </summary>
    public void ShowTutorial_UI(TutorialStep step, Widget? target, bool isBlock, TutorialArrowDir dir, PopupBase? underPopup)
    {
        if (IsCleared(step))
            return;
        StartRoutine(ShowUIProcess(step, target, isBlock, dir, underPopup), nameof(ShowUIProcess));
    }

    IEnumerable<Wait> ShowUIProcess(TutorialStep step, Widget? target, bool isBlock, TutorialArrowDir dir, PopupBase? underPopup)
    {
        CloseCurrentTutorialPopup();
        yield return Wait.Until(() => _isTutorialReady);
        // Nothing is pointed at under the loading screen.
        yield return Wait.Until(() => GameScene.Instance?.fullLoadingObject.IsShown != true);
        yield return Wait.Until(() => CameraManager.Instance?.FollowingPlayer != false);
        if (underPopup is not null)
            yield return Wait.Until(() => !underPopup.IsAnim);
        else
            yield return Wait.Until(() => PopupManager.Instance?.IsPopup != true);
        (Node as Widget)?.Root?.Refresh();
        yield return Wait.NextStep;
        // Done while it waited, or its target went away: a blocking hint over nothing would hold the game for good.
        if (IsCleared(step) || target is { ActiveInHierarchy: false } || underPopup is { ActiveInHierarchy: false })
            yield break;
        var rect = target?.WindowRect ?? default;
        _currentPopup = PopupManager.Instance?.ShowTutorialPopup(step, rect, isBlock, dir) as PopupTutorial;
        _currentPopup?.Track(target);
    }

    /// <summary>Marks an interface step done and closes the overlay; the guard's step also offers the packages.</summary>
    public void ClearTutorial(TutorialStep step)
    {
        CloseCurrentTutorialPopup();
        if (Record is not { } record)
            return;
        record.AddClearedStep(step);
        if (step == TutorialStep.Guard)
            UserData.Instance.UserShopData.InitPackages();
    }

    public void CloseCurrentTutorialPopup()
    {
        if (_currentPopup is not { } popup)
            return;
        _currentPopup = null;
        popup.OnStepEnd();
    }
}
