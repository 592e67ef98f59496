using Pelorin.Engine;
using Pelorin.Game.Shell;
using Pelorin.Game.Sim;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

public sealed partial class TutorialManager
{
    readonly Dictionary<TutorialStep_InGame, TutorialArrow?> _ingameTutoArrowDic = [];
    readonly List<TutorialStep_InGame> _unClearedInGameSteps = [];
    // The last place asked for each step's arrow, kept until the arrow goes: a request that waits for
    // the stick's demonstration shows where the latest one pointed.
    readonly Dictionary<TutorialStep_InGame, (Node Target, TutorialArrowDir Dir)> _requested = [];
    readonly HashSet<TutorialStep_InGame> _waiting = [];
    bool _isInGameTutoFinished;

    /// <summary>Every in-world step is done (or the tutorial is skipped).</summary>
    public bool IsInGameTutoFinished => _isInGameTutoFinished;

    /// <summary>The in-world steps not yet done, in order.</summary>
    public IReadOnlyList<TutorialStep_InGame> UnClearedInGameSteps => _unClearedInGameSteps;

    /// <summary>The arrow shown for a step, if any.</summary>
    public TutorialArrow? ArrowOf(TutorialStep_InGame step) => _ingameTutoArrowDic.GetValueOrDefault(step);

    public bool IsInGameStepFinished(TutorialStep_InGame step) => !_unClearedInGameSteps.Contains(step);

    static bool IsInGameCleared(TutorialStep_InGame step) => Record?.IsInGameTutorialCleared(step) ?? true;

    /// <summary>The purchase step that a kind of facility leads.</summary>
    public static TutorialStep_InGame GetInGameStepByFacility(FacilityType type) => type switch
    {
        FacilityType.Farm => TutorialStep_InGame.Purchase_Farm,
        FacilityType.Display => TutorialStep_InGame.Purchase_Display,
        FacilityType.Counter => TutorialStep_InGame.Purchase_Counter,
        _ => TutorialStep_InGame.None,
    };

    /// <summary>
    /// An arrow over a stage object, once the stick's demonstration is over. Asked again for a step
    /// whose arrow shows, the arrow moves to the new target.
    /// </summary>
    public void ShowTutorial_InGame(TutorialStep_InGame step, Node target, TutorialArrowDir dir)
    {
        if (step == TutorialStep_InGame.None || _isInGameTutoFinished || dir == TutorialArrowDir.None || IsInGameCleared(step))
            return;
        _requested[step] = (target, dir);
        if (ArrowOf(step) is { } shown)
        {
            // Asked again each tick by a waiting customer: only a new target moves it.
            if (shown.WorldTarget != target || shown.Direction != dir)
                shown.ShowTutorialArrow_InGame(step, target, dir);
            return;
        }
        if (_waiting.Add(step))
            StartRoutine(ShowInGameProcess(step), nameof(ShowInGameProcess));
    }

    IEnumerable<Wait> ShowInGameProcess(TutorialStep_InGame step)
    {
        yield return Wait.Until(() => IsCleared(TutorialStep.Control));
        _waiting.Remove(step);
        if (!_requested.TryGetValue(step, out var request) || request.Target.IsDestroyed || _isInGameTutoFinished || IsInGameCleared(step))
            yield break;
        if (UIManager.Instance?.InGameUITransform is not { } layer
            || PrefabManager.Instance?.GetPrefab<TutorialArrow>(PoolKeys.KEY_Tutorial_Arrow, layer) is not { } arrow)
            yield break;
        arrow.ShowTutorialArrow_InGame(step, request.Target, request.Dir);
        _ingameTutoArrowDic[step] = arrow;
    }

    /// <summary>Leads to a facility for sale whose kind the tutorial introduces.</summary>
    public void ShowTutorial_InGame_Purchase(FacilityBase facility)
    {
        if (_isInGameTutoFinished)
            return;
        var step = GetInGameStepByFacility(facility.FacilityType);
        if (step != TutorialStep_InGame.None && !IsInGameCleared(step))
            ShowTutorial_InGame(step, facility.PurchaseTransform, TutorialArrowDir.Bottom);
    }

    /// <summary>Marks an in-world step done and takes its arrow away; a step not pending does nothing.</summary>
    public void ClearTutorial_InGame(TutorialStep_InGame step)
    {
        if (step == TutorialStep_InGame.None || _isInGameTutoFinished || !_unClearedInGameSteps.Contains(step))
            return;
        KillTutorialArrow_InGame(step, true);
        _requested.Remove(step);
        _unClearedInGameSteps.Remove(step);
        Record?.AddInGameClearedStep(step);
        _isInGameTutoFinished = _unClearedInGameSteps.Count == 0;
    }

    public void ClearTutorial_InGame_Purchase(FacilityBase facility) => ClearTutorial_InGame(GetInGameStepByFacility(facility.FacilityType));

    /// <summary>Takes a step's arrow away; the step stays pending unless <paramref name="isClear"/>, and may point again later.</summary>
    public void KillTutorialArrow_InGame(TutorialStep_InGame step, bool isClear)
    {
        if (_isInGameTutoFinished)
            return;
        _requested.Remove(step);
        if (!_ingameTutoArrowDic.TryGetValue(step, out var arrow))
            return;
        arrow?.Kill();
        if (isClear)
            _ingameTutoArrowDic.Remove(step);
        else
            _ingameTutoArrowDic[step] = null;
    }

    public void KillAllTutorialArrow_InGame()
    {
        foreach (var arrow in _ingameTutoArrowDic.Values)
            arrow?.Kill();
        _ingameTutoArrowDic.Clear();
        _requested.Clear();
    }
}
