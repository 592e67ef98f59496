using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.Sim;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

public sealed partial class PopupManager
{
    List<Action>? _ahead;
    int _aheadStep;
    (StageObject?, IReadOnlyList<ShopTableData>?) _aheadFor;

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
            foreach (var step in ShopAhead(shop))
                yield return step;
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

    /// <summary>The shop's tiles one block a frame, after the carousel and the membership card, then its texts the same way.</summary>
    static IEnumerable<Action> ShopAhead(PopupShop shop)
    {
        for (var part = 0; part < PopupShop.FillAheadParts; part++)
        {
            var k = part;
            yield return () => shop.FillAhead(k);
        }
        for (var part = 0; part < PopupShop.DrawAheadParts; part++)
        {
            var k = part;
            yield return () => shop.DrawAhead(k);
        }
    }

    /// <summary>
    /// The code of the interface's widgets, and what it calls, is compiled on a background thread
    /// while the screens are built, so that a first opening does not compile, in its own frame,
    /// the methods that it is the first to run.
    /// </summary>
    static void StartCodeWarmer()
    {
        var game = typeof(PopupManager).Assembly;
        CodeWarmer.Start(game.GetTypes().Where(t => t.Namespace == typeof(PopupManager).Namespace && t.IsSubclassOf(typeof(Widget))),
            a => a.GetName().Name?.StartsWith("Pelorin.", StringComparison.Ordinal) == true);
    }

    /// <summary>True once every reused screen has been built.</summary>
    public bool IsBuiltAhead { get; private set; }

    /// <summary>
    /// Once a stage stands, builds one screen a frame while none is open, so that later first
    /// openings find their windows made and the start is not held up by them.
    /// </summary>
    void BuildNextAhead()
    {
        if (currentPopupList.Count > 0 || !UserData.HasInstance || GameScene.Instance?.CurrentStage is not { IsBuilt: true } stage)
            return;
        // The shop shows the market's packages: a new market or a new list of them makes it ready again.
        var shown = (stage, UserData.Instance.UserShopData.CurrentEnablePackageData);
        if (_ahead is null)
        {
            _ahead = [.. AheadSteps()];
            _aheadFor = shown;
            StartCodeWarmer();
        }
        if (_aheadStep == _ahead.Count)
        {
            if (_aheadFor == shown || popupShop is not { } shop)
                return;
            (_ahead, _aheadStep, _aheadFor, IsBuiltAhead) = ([.. ShopAhead(shop)], 0, shown, false);
        }
        _ahead[_aheadStep++]();
        IsBuiltAhead = _aheadStep == _ahead.Count && _aheadFor == shown;
    }
}
