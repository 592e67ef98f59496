using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

public sealed partial class PopupManager
{
    List<Func<PopupBase>>? _ahead;
    int _builtAhead;

    /// <summary>
    /// The reused screens, in the order they are built ahead: the display's own first, then what
    /// they lead to. Those made per use from templates are not among them.
    /// </summary>
    IEnumerable<Func<PopupBase>> AheadScreens()
    {
        foreach (var (popup, _) in _screens.Values)
            yield return () => popup;
        yield return () => popupShop!;
        yield return () => PopupCostumeInfo;
        yield return () => PopupCostumeBuffInfo;
        yield return () => PopupCostumeEnhancement;
        yield return () => PopupCostumeLevelUp;
        yield return () => PopupCostumeReset;
        yield return () => PopupGachaSelect;
        yield return () => PopupGacha;
        yield return () => PopupMeowBank;
        yield return () => PopupADCostume;
        yield return () => PopupVIPCustomer;
        yield return () => popupDataSave;
        yield return () => popupDataLoad;
        yield return () => popupDeleteAccount;
        yield return () => popupClose;
        yield return () => popupLackItem;
        yield return () => popupReview;
        yield return () => popupSmallLoading;
        if (Debug.isDebugBuild)
            yield return () => popupOption;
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
        _ahead ??= [.. AheadScreens()];
        if (_builtAhead < _ahead.Count)
            _ahead[_builtAhead++]().BuildAhead();
        IsBuiltAhead = _builtAhead == _ahead.Count;
    }
}
