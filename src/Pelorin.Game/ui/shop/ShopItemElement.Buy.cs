/*
 * Writes a shop tile's texts and price, and carries out its purchase. InitElement calls InitText
 * and then BindPrice once per tile; BindPrice picks, by price kind, the purchasableDelegate that
 * OnClickBuy later asks to charge the player. Gifts and gacha rows leave OnClickBuy before that
 * delegate is asked, the first by granting at once and the second by opening a selection popup.
 * These methods read _cachedShopData, so it must be set before they run.
 */
using System.Globalization;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

public partial class ShopItemElement
{
    public void InitText()
    {
        var row = _cachedShopData;
        discountObject.SetActive(row._UIItemValue > 0);
        // With _UIItemValue 100 and _ItemValue 120, the title reads x100 and the discount strip
        // x120; a purchase grants _ItemValue, the 120.
        if (row._UIItemValue > 0)
        {
            discountText.Text = ShopGrant.NameWithCount(row._ItemId, row._ItemValue);
            itemTitle.Text = ShopGrant.NameWithCount(row._ItemId, row._UIItemValue);
        }
        else if (row._ItemId == GameConfig.TimeRevenue)
        {
            // InitElement runs this callback at each later opening, so the amount follows the
            // current stage.
            popupOpenCallBack = SetTimeMachineRevenue;
            SetTimeMachineRevenue();
        }
        else if (IsGacha(row._ItemId))
            itemTitle.Text = GameUtil.GetDes(Tables.Instance!.GetTable<GachaTable>()!.GetData(row._ItemId)._Name);
        else if (row._ItemId is < 5001 or > 5999)
            itemTitle.Text = ShopGrant.NameWithCount(row._ItemId, row._ItemValue);
        // Still false during InitElement's own call, which comes before BindPrice sets it; this
        // serves later language changes.
        if (_isIAP)
            buyButton.Text = UiTexts.Get(_isLimit || !_isInit ? ShopTexts.Free : ShopTexts.SoldOut);
    }

    /// <summary>The money the time warp gives now, for its seconds at the current stage.</summary>
    public void SetTimeMachineRevenue() =>
        itemTitle.Text = GameUtil.ConvertNumberToShort(Data.Host.GetTimeRevenue(_cachedShopData._ItemValue));

    static bool IsGacha(int id) => Tables.Instance?.GetTable<GachaTable>()?.isGacha(id) == true;

    void BindPrice()
    {
        var row = _cachedShopData;
        buyButton.ButtonIcon.SetActive(row.Price != ShopPriceType.IAP);
        switch (row.Price)
        {
            case ShopPriceType.IAP:
                _isIAP = true;
                buyButton.SetIcon(null);
                buyButton.defaultColor = CommonButtonColor.PINK;
                buyButton.Text = UiTexts.Get(ShopTexts.Free);
                break;
            case ShopPriceType.AD:
                buyButton.defaultColor = CommonButtonColor.ORANGE;
                buyButton.SetIcon(ResourcesLoader.LoadADIcon());
                // Shows what is left: a limit of 3 with a daily count of 1 gives "2/3".
                Data.UserShopData.AddPurchaseCallBack(row._Index, () => buyButton.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}",
                    row._LimitedCount - Data.UserShopData.GetDailyPurchasd(row._Index), row._LimitedCount), true);
                purchasableDelegate = () => true;
                break;
            // Needs no purchasableDelegate, because OnClickBuy sends gacha rows to the popup
            // first.
            case ShopPriceType.Ticket when IsGacha(row._ItemId):
                Data.AddGoodsChangeCallback((GoodsType)row._PriceItem, _ => ShowTicketPrice(), true);
                break;
            case ShopPriceType.Goods:
                buyButton.SetIcon(ResourcesLoader.LoadItemSprite(row._PriceItem));
                buyButton.Text = row._PriceValue.ToString(CultureInfo.InvariantCulture);
                purchasableDelegate = PayGoods;
                break;
        }
        buyButton.SetEnableColor();
    }

    void ShowTicketPrice()
    {
        var row = _cachedShopData;
        // One ticket is enough to show the ticket price; with none, the gacha table's own price is
        // shown in gems.
        var hasTicket = Data.GetGoods(row._PriceItem) >= 1;
        buyButton.SetIcon(ResourcesLoader.LoadItemSprite(hasTicket ? row._PriceItem : (int)GoodsType.Gem));
        var price = hasTicket ? row._PriceValue : Tables.Instance!.GetTable<GachaTable>()!.GetData(row._ItemId)._Price;
        buyButton.Text = price.ToString(CultureInfo.InvariantCulture);
    }

    bool PayGoods()
    {
        var row = _cachedShopData;
        var goods = GameConfig.GetGoodsType(row._PriceItem);
        // The price is added as a negative amount, and a false result ends the purchase before
        // anything is granted.
        if (!Data.AddGoods(goods, -row._PriceValue))
        {
            if (goods == (int)GoodsType.Gem)
                PopupManager.Instance?.ShowLackItemPopup(GoodsType.Gem, row._PriceValue);
            return false;
        }
        if (row._ItemId == GameConfig.TimeRevenue)
            Services.Qob_Log.Log(SpendGemEvent, [new("type", SpendTimeWarp), new("m_count", row._PriceValue.ToString(CultureInfo.InvariantCulture)), new("b_level", ""), new("a_level", "")]);
        return true;
    }

    const string SpendGemEvent = "m_spend_gem", SpendTimeWarp = "time_warp";

    public void OnClickBuy()
    {
        if (!IsOffered)
            return;
        var row = _cachedShopData;
        // BindPrice sets no delegate for gifts, so this branch must return before the check below.
        if (_isIAP)
        {
            Data.UserShopData.AddPurchaseHistory(row, 1);
            Data.AddItems(row._ItemId, row._ItemValue);
            EarnEffect();
            ShopGrant.Toast(GameUtil.GetDes(row._ItemId), row._ItemValue);
            return;
        }
        if (IsGacha(row._ItemId))
        {
            PopupManager.Instance?.ShowGachaSelectPopup(row);
            return;
        }
        // A null delegate counts as a refusal, so nothing is granted unless a delegate answered
        // true.
        if (purchasableDelegate?.Invoke() != true)
            return;
        Data.AddItems(row._ItemId, row._ItemValue);
        EarnEffect();
        Data.UserShopData.AddPurchaseHistory(row, 1);
    }

    void EarnEffect()
    {
        var row = _cachedShopData;
        // A time warp row holds seconds, so the effect shows the money they are worth, as Money
        // goods; ids that are neither goods nor the time warp get no effect.
        var value = row._ItemId == GameConfig.TimeRevenue ? Data.Host.GetTimeRevenue(row._ItemValue) : row._ItemValue;
        if (GameConfig.GetGoodsType(row._ItemId) != 0 || row._ItemId == GameConfig.TimeRevenue)
            EffectManager.Instance?.EarnGoodsEffect(row._ItemId == GameConfig.TimeRevenue ? (int)GoodsType.Money : row._ItemId, value, buyButton, null);
    }
}
