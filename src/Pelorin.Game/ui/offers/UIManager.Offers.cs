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
    RoutineHandle _offerClock;

    public IReadOnlyList<PackageButton> PackageButtons => _packageButtons;
    public IReadOnlyList<TimePackageButton> TimePackageButtons => _timePackageButtons;

    /// <summary>The offers stand down the left edge, under the goods bar.</summary>
    Column OfferColumn => _offerColumn ??= Hud.Add(new Column(spacing: 14)
    {
        Anchor = new Vector2(0, 0),
        Pivot = new Vector2(0, 0),
        Offset = new Vector2(22, 250),
        Name = "offers",
    });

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
    }

    /// <summary>The package a run of interstitial adverts offers, by its shop row; buying it rebuilds the packages.</summary>
    void ShowInterstitialPackage(int shopIndex)
    {
        if (Tables.Instance?.GetTable<ShopTable>()?.GetData(shopIndex) is { _Index: > 0 } row)
            PopupManager.Instance?.ShowPackagePopup(row, () => UserData.Instance.UserShopData.InitPackages());
    }

    /// <summary>One counting button per running timed offer; the one just opened shows its red dot.</summary>
    public void SetTimingPackageDatas(IReadOnlyList<(int Group, int RemainSeconds)> offers, int newIndex)
    {
        var groups = Tables.Instance?.GetTable<GroupTable>();
        for (var i = 0; i < offers.Count; i++)
        {
            if (i >= _timePackageButtons.Count)
                _timePackageButtons.Add(OfferColumn.Add(new TimePackageButton()));
            var button = _timePackageButtons[i];
            button.SetActive(true);
            button.SetGroupData(groups?.GetData(offers[i].Group) ?? default);
            button.SetRemainTime(offers[i].RemainSeconds);
            button.SetReddot(newIndex);
        }
        for (var i = offers.Count; i < _timePackageButtons.Count; i++)
            _timePackageButtons[i].SetActive(false);
        if (offers.Count > 0 && !_offerClock.IsRunning)
            _offerClock = StartRoutine(OfferClock(), nameof(OfferClock));
    }

    IEnumerable<Wait> OfferClock()
    {
        while (_timePackageButtons.Any(b => b.ActiveSelf))
        {
            yield return Wait.Seconds(1);
            // An offer that ends rebuilds the list under the loop.
            foreach (var button in _timePackageButtons.Where(b => b.ActiveSelf).ToList())
                button.ReduceTime();
        }
    }
}
