/*
 * Shows one package in a popup of up to eight item slots and grants it on a press. The base class
 * owns the flow: ShowRow stores the row, then a press asks CanGrant, records the purchase and
 * calls Give, the callback and OnGranted in turn. Two ad-skip rows get extra steps in OnGranted.
 */
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>One package's popup: its banner and contents, granted when the button is pressed.</summary>
public sealed class PopupPackage : PopupShopRow
{
    public const int NormalAdSkipRow = ShopTable.NormalAdSkipRow, SpecialAdSkipRow = ShopTable.SpecialAdSkipRow, SpecialCostume = CostumeTable.SpecialPackageCostume;
    public const string NormalAdSkipEvent = "m_buy_nomal_adskip", SpecialAdSkipEvent = "m_buy_special_adskip";

    public PopupPackage() : base(nameof(PopupPackage), slots: 8) { }

    public void ShowPackage(ShopTableData row, Action? callBack)
    {
        ShowRow(row, callBack, UiTexts.Get(ShopTexts.Free));
        Line.Text = GameUtil.GetDes(row._Description);
        Banner.Sprite = ShopArt.Get(row._Banner ?? "");
    }

    // The shop's limit is judged again here: a popup left open must not sell past it.
    protected override bool CanGrant()
    {
        var shop = UserData.Instance.UserShopData;
        return shop.CheckShopConditon(Row) && shop.CheckShopLimit(Row);
    }

    /// <summary>
    /// Contents is not cut to the slots, so a package of more than eight items is still given
    /// whole.
    /// </summary>
    protected override void Give() => ShopGrant.Give(Contents);

    protected override void OnGranted()
    {
        if (Row._Index == NormalAdSkipRow)
            Services.Qob_Log.SimpleLog(NormalAdSkipEvent);
        else if (Row._Index == SpecialAdSkipRow)
        {
            Services.Qob_Log.SimpleLog(SpecialAdSkipEvent);
            var costumes = UserData.Instance.UserCostumeData;
            // Runs after Give, so a costume this package just granted can be found. Position 0 is
            // valid; a result below 0 leaves the worn costume alone.
            if (costumes.FindCostume(SpecialCostume) is var owned and >= 0)
                costumes.EquipCostume(owned);
            PopupManager.Instance?.ShowSpecialPackageReview();
        }
    }
}
