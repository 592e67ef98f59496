/*
 * Sets up the box selection for one shop row: its picture, its odds and what the draw buttons
 * cost. ShowPopup caches the shop row and its box, and SetCost builds the buttons from them and
 * from what the player holds. An advert box has one button, ruled by the shop's conditions, its
 * limit and a cooldown that timeProcess counts down. A paid box has two, each priced in tickets or
 * gems. The purchase count callback outlives a single SetCost, so it is removed before another is
 * registered.
 */
using System.Globalization;
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Services;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

public sealed partial class PopupGachaSelect
{
    ShopTableData _cachedShopData;
    GachaTableData _cachedGachaData;
    RoutineHandle _currentTimeProcess;
    /// <summary>
    /// Kept together with _purchaseCountIndex, because removing the callback takes both the row
    /// index it was registered under and the same delegate.
    /// </summary>
    Action? _purchaseCountAction;
    Action<long>? _offlineRegistration;
    int _purchaseCountIndex;
    /// <summary>
    /// In seconds; zero or less means the advert can be watched now.
    /// </summary>
    long _remainADTime;
    bool _isAD, _isSpecial, _isCondition, _isLimit;

    public long RemainADTime => _remainADTime;

    public void ShowPopup(ShopTableData data)
    {
        ShowPopup();
        _cachedShopData = data;
        _cachedGachaData = Tables.Instance?.GetTable<GachaTable>()?.GetData(data._ItemId) ?? default;
        _isAD = data._PriceType == nameof(ShopPriceType.AD);
        _isSpecial = _cachedGachaData._Index == GameConfig.RareGacha;
        uniqueBubble.SetActive(_isSpecial);
        uniqueBubbleText.Text = CostumeTexts.Get(CostumeTexts.UniqueInTen);
        Dialog.Title = UiTexts.Get(_cachedGachaData._Name);
        packImage.SetPack(_cachedGachaData._PakcSprite);
        // A shop row with a picture of its own replaces the body and drops the lid. This has to
        // follow SetPack, which sets both sprites.
        if (CostumeArt.Shop(data._Icon ?? "") is { } icon)
        {
            packImage.Body.Sprite = icon;
            packImage.Lid.Sprite = null;
        }
        oddsTitle.Text = CostumeTexts.Get(CostumeTexts.Odds);
        normalRatioObject.SetPercent(_cachedGachaData._Normal);
        rareRatioObject.SetPercent(_cachedGachaData._Rare);
        uniqueRatioObject.SetPercent(_cachedGachaData._Unique);
        adTimeLabel.Text = CostumeTexts.Get(CostumeTexts.NextDraw);
        buyLabel.Text = CostumeTexts.Get(CostumeTexts.DrawOne);
        buy10Label.Text = CostumeTexts.Get(CostumeTexts.DrawTen);
        SetCost();
    }

    /// <summary>The ticket a paid box takes: its shop row's price item.</summary>
    GoodsType TicketType => (GoodsType)GameConfig.GetGoodsType(_cachedShopData._PriceItem);

    /// <summary>
    /// Can be run again at any time, as it clears the draw buttons' listeners before adding new
    /// ones.
    /// </summary>
    public void SetCost()
    {
        adTimeObject.SetActive(false);
        buy10ButtonObject.SetActive(!_isAD);
        var data = UserData.Instance;
        buyButton.RemoveAllListeners();
        buy10Button.RemoveAllListeners();
        if (_isAD)
        {
            UIManager.Instance?.TicketElement?.SetGoods(GoodsType.SkipAD);
            buyButton.SetIcon(ResourcesLoader.LoadADIcon());
            RegisterPurchaseCount(data);
            _isCondition = data.UserShopData.CheckShopConditon(_cachedShopData);
            _isLimit = data.UserShopData.CheckShopLimit(_cachedShopData);
            if (_isCondition && _isLimit)
            {
                var last = data.UserTimeData.GetADHistory(_cachedGachaData._Index);
                // A negative history means no advert was watched, and the huge stand-by value
                // makes the remainder negative without overflowing. Otherwise ticks become
                // seconds: with a cooldown of 3600 and an advert 600 seconds ago, 3000 remain.
                var since = last < 0 ? long.MaxValue / 2 : (TimeHelper.GetCurrentTime(true) - last) / TimeSpan.TicksPerSecond;
                _remainADTime = _cachedShopData._LimitedCoolTime - since;
                if (_remainADTime > 0)
                {
                    SetADButtonEnable(false);
                    // Stops the earlier countdown, so that two never run side by side after a
                    // repeated call.
                    StopTimeProcess();
                    _currentTimeProcess = StartRoutine(timeProcess(), nameof(timeProcess));
                }
                else
                {
                    SetADButtonEnable(true);
                }
            }
            else
            {
                SetADButtonEnable(false);
            }
            return;
        }
        // A paid box: the counter shows this box's ticket, and each button takes tickets while
        // enough are held, else gems.
        if (_purchaseCountAction is not null)
            data.UserShopData.RemovePurchaseCallBack(_purchaseCountIndex, _purchaseCountAction);
        // The same button serves advert boxes, which may have left it green or in its disabled
        // colour.
        buyButton.defaultColor = CommonButtonColor.ORANGE;
        buyButton.SetEnableColor();
        var ticket = TicketType;
        UIManager.Instance?.TicketElement?.SetGoods(ticket);
        var held = data.GetGoods(ticket);
        // The unit is the cost of one draw. With 3 tickets held and a price of 30, one draw costs
        // 1 ticket, while ten fall back to 300 gems; tickets and gems are not mixed in one
        // payment.
        var (oneGoods, oneUnit) = held >= 1 ? (ticket, 1) : (GoodsType.Gem, _cachedGachaData._Price);
        var (tenGoods, tenUnit) = held >= GachaDraw.TenDraws ? (ticket, 1) : (GoodsType.Gem, _cachedGachaData._Price);
        Price(buyButton, oneGoods, oneUnit);
        // The button shows the total for ten, whereas the listeners below pass on the cost of a
        // single draw.
        Price(buy10Button, tenGoods, tenUnit * GachaDraw.TenDraws);
        // The listeners hold the goods and unit chosen here, so a change in the tickets held
        // reaches them only through another SetCost.
        buyButton.AddListener(() => RunGacha(oneGoods, oneUnit, true));
        if (_isSpecial)
            buy10Button.AddListener(() => RunSpecial10Gacha(tenGoods, tenUnit));
        else
            buy10Button.AddListener(() => RunGacha(tenGoods, tenUnit, false));
    }

    static void Price(CommonButton button, GoodsType goods, int amount)
    {
        button.SetIcon(ResourcesLoader.LoadGoodsSprite(goods));
        button.Text = GameUtil.ConvertNumberToShort(amount);
    }

    /// <summary>The advert box's "left/limit" count, registered once per shop row and given back when the popup closes.</summary>
    void RegisterPurchaseCount(UserData data)
    {
        // A copy for the callback, which can then tell whether the popup has since moved on to
        // another row.
        var row = _cachedShopData;
        // The old callback must go before the index is overwritten, since it is registered under
        // the old row.
        if (_purchaseCountAction is not null)
            data.UserShopData.RemovePurchaseCallBack(_purchaseCountIndex, _purchaseCountAction);
        _purchaseCountIndex = row._Index;
        _purchaseCountAction = () =>
        {
            // A paid box may be shown by now: its price is not this listener's to overwrite.
            if (!_isAD || _cachedShopData._Index != row._Index)
                return;
            // With a limit of 3 and 2 taken today the button reads "1/3"; more purchases than the
            // limit still show 0.
            var left = row._LimitedCount - UserData.Instance.UserShopData.GetDailyPurchasd(row._Index);
            buyButton.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Math.Max(0, left), row._LimitedCount);
        };
        data.UserShopData.AddPurchaseCallBack(row._Index, _purchaseCountAction, true);
    }

    public void SetADButtonEnable(bool isEnable)
    {
        // Cleared in both cases: a disabled button keeps no action, and enabling it twice does not
        // start two adverts on one press.
        buyButton.RemoveAllListeners();
        if (isEnable)
        {
            buyButton.defaultColor = CommonButtonColor.GREEN;
            buyButton.SetEnableColor();
            buyButton.AddListener(RunADGacha);
        }
        else
        {
            buyButton.SetDisableColor();
        }
    }
}
