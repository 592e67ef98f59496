using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

public sealed partial class PopupManager
{
    List<Action>? _ahead;
    int _aheadStep;

    /// <summary>
    /// The steps of building the reused screens ahead, one a frame: the display's own screens
    /// first, then what they lead to. Those made per use from templates are not among them.
    /// </summary>
    IEnumerable<Action> AheadSteps()
    {
        foreach (var (popup, _) in _screens.Values)
            yield return popup.BuildAhead;
        yield return PopupCostume.FillAhead;
        if (popupShop is { } shop)
        {
            yield return shop.BuildAhead;
            yield return shop.FillAhead;
        }
        foreach (var popup in new Func<PopupBase>[]
        {
            () => PopupCostumeInfo, () => PopupCostumeBuffInfo, () => PopupCostumeEnhancement, () => PopupCostumeLevelUp,
            () => PopupCostumeReset, () => PopupGachaSelect, () => PopupGacha, () => PopupMeowBank, () => PopupADCostume,
            () => PopupVIPCustomer, () => popupDataSave, () => popupDataLoad, () => popupDeleteAccount, () => popupClose,
            () => popupLackItem, () => popupReview, () => popupSmallLoading,
        })
            yield return () => popup().BuildAhead();
        if (Debug.isDebugBuild)
            yield return () => popupOption.BuildAhead();
    }

    /// <summary>True once every reused screen has been built.</summary>
    public bool IsBuiltAhead { get; private set; }

    /// <summary>
    /// Once a stage stands, builds one screen a frame while none is open, so that later first
    /// openings find their windows made and the start is not held up by them.
    /// </summary>
    void BuildNextAhead()
    {
        if (IsBuiltAhead || currentPopupList.Count > 0 || !UserData.HasInstance || GameScene.Instance?.CurrentStage is not { IsBuilt: true })
            return;
        _ahead ??= [.. AheadSteps()];
        if (_aheadStep < _ahead.Count)
            _ahead[_aheadStep++]();
        IsBuiltAhead = _aheadStep == _ahead.Count;
    }
}
