using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

public sealed partial class UIManager
{
    Column? _offerColumn;
    readonly List<PackageButton> _packageButtons = [];
    readonly List<TimePackageButton> _timePackageButtons = [];
    TimePackageButton? _timePackageButton;
    Row? _timePackageArea;
    RoutineHandle _offerClock;

    public IReadOnlyList<PackageButton> PackageButtons => _packageButtons;

    /// <summary>The buttons of the fold-out row, one per running timed offer when there are several.</summary>
    public IReadOnlyList<TimePackageButton> TimePackageButtons => _timePackageButtons;

    /// <summary>The timed offers' button in the offer column: the one offer itself, or the folder of several.</summary>
    public TimePackageButton TimePackageButton => _timePackageButton ??= BuildTimePackageButton();

    /// <summary>The fold-out row beside the folder button.</summary>
    public Widget TimePackageArea
    {
        get
        {
            _ = TimePackageButton;
            return _timePackageArea!;
        }
    }

    /// <summary>The offers stand down the left edge, under the goods bar.</summary>
    Column OfferColumn => _offerColumn ??= Hud.Add(new Column(spacing: 14)
    {
        Anchor = new Vector2(0, 0),
        Pivot = new Vector2(0, 0),
        Offset = new Vector2(22, 250),
        Name = "offers",
    });

    TimePackageButton BuildTimePackageButton()
    {
        var button = OfferColumn.Add(new TimePackageButton());
        button.SetActive(false);
        _timePackageArea = button.Add(new Row(spacing: 14)
        {
            IgnoreLayout = true,
            Anchor = new Vector2(1, 0.5f),
            Pivot = new Vector2(0, 0.5f),
            Offset = new Vector2(16, 0),
            Padding = Margins.All(10),
            Name = "timed offers",
        });
        _timePackageArea.Add(new Image(null) { IgnoreLayout = true, FillParent = true, RaycastTarget = false }.Art(UiArt.ListRow));
        _timePackageArea.SetActive(false);
        return _timePackageButton = button;
    }

    /// <summary>One button per package that has a display icon.</summary>
    public void InitPackageButtons(IReadOnlyList<ShopTableData> packages)
    {
        for (var i = 0; i < packages.Count; i++)
        {
            if (i >= _packageButtons.Count)
                _packageButtons.Add(OfferColumn.Add(new PackageButton()));
            _packageButtons[i].SetActive(true);
            _packageButtons[i].SetData(packages[i]);
        }
        for (var i = packages.Count; i < _packageButtons.Count; i++)
            _packageButtons[i].SetActive(false);
        TimePackageButton.SetAsLastSibling();
    }

    /// <summary>The package a run of interstitial adverts offers, by its shop row; buying it rebuilds the packages.</summary>
    void ShowInterstitialPackage(int shopIndex)
    {
        if (Tables.Instance?.GetTable<ShopTable>()?.GetData(shopIndex) is { _Index: > 0 } row)
            PopupManager.Instance?.ShowPackagePopup(row, () => UserData.Instance.UserShopData.InitPackages());
    }

    /// <summary>
    /// The running timed offers: one shows as itself on the main button; several turn that button
    /// into a folder whose fold-out row holds one counting button each. The offer just opened
    /// shows its red dot.
    /// </summary>
    public void SetTimingPackageDatas(IReadOnlyList<(int Group, int RemainSeconds)> offers, int reddotIndex)
    {
        if (!_offerClock.IsRunning)
            _offerClock = StartRoutine(OfferClock(), nameof(OfferClock));
        var main = TimePackageButton;
        TimePackageArea.SetActive(false);
        main.SetActive(offers.Count > 0);
        main.SetAsLastSibling();
        if (offers.Count == 0)
            return;
        var groups = Tables.Instance?.GetTable<GroupTable>();
        if (offers.Count == 1)
        {
            foreach (var button in _timePackageButtons)
                button.SetActive(false);
            ShowOffer(main, offers[0]);
            return;
        }
        for (var i = 0; i < offers.Count; i++)
        {
            if (i >= _timePackageButtons.Count)
                _timePackageButtons.Add(TimePackageArea.Add(new TimePackageButton()));
            _timePackageButtons[i].SetActive(true);
            ShowOffer(_timePackageButtons[i], offers[i]);
        }
        for (var i = offers.Count; i < _timePackageButtons.Count; i++)
            _timePackageButtons[i].SetActive(false);
        main.SetDefaultIcon(ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_UI_Icon, UiArt.Icon_OfferFolder));
        main.SetRemainTime(0);
        main.SetOnClick(() => TimePackageArea.SetActive(!TimePackageArea.ActiveSelf));
        main.SetReddot(0);

        void ShowOffer(TimePackageButton button, (int Group, int RemainSeconds) offer)
        {
            button.SetGroupData(groups?.GetData(offer.Group) ?? default);
            button.SetRemainTime(offer.RemainSeconds);
            button.SetReddot(reddotIndex);
        }
    }

    /// <summary>Folds the row of timed offers away (a press on the market does).</summary>
    public void CloseTimePackageArea()
    {
        if (_timePackageArea is { ActiveSelf: true } area)
            area.SetActive(false);
    }

    IEnumerable<Wait> OfferClock()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            // An offer that ends rebuilds the list under the loop; buttons put away hold no running offer.
            foreach (var button in (TimePackageButton[])[TimePackageButton, .. _timePackageButtons])
                if (button.ActiveSelf)
                    button.ReduceTime();
        }
    }
}
