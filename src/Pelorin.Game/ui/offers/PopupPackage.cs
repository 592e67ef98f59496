using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>One package's popup: its banner and contents, granted when the button is pressed.</summary>
public sealed class PopupPackage : PopupBase
{
    public const int NormalAdSkipRow = ShopTable.NormalAdSkipRow, SpecialAdSkipRow = ShopTable.SpecialAdSkipRow, SpecialCostume = CostumeTable.SpecialPackageCostume;
    public const string NormalAdSkipEvent = "m_buy_nomal_adskip", SpecialAdSkipEvent = "m_buy_special_adskip";

    readonly Image banner = new(null, "banner") { Size = new Vector2(600, 250), PreserveAspect = true };
    readonly Label description = new("", TextStyles.Body) { Size = new Vector2(600, 34), ShrinkToFit = true, MinFontSize = 14 };
    readonly Grid itemContent = new(new Vector2(118, 134), columns: 4, spacing: new Vector2(14, 10));
    readonly List<ShopPackageItemElement> itemSlots = [.. Enumerable.Range(0, 8).Select(_ => new ShopPackageItemElement())];
    readonly CommonButton purchaseButton = new(CommonButtonColor.PINK) { Size = new Vector2(280, 92) };
    readonly List<PackageContent> _cachedItemData = [];
    ShopTableData _row;
    Action? _callBack;

    public PopupPackage() : base(nameof(PopupPackage)) { }

    public CommonButton PurchaseButton => purchaseButton;
    public IReadOnlyList<ShopPackageItemElement> ItemSlots => itemSlots;

    protected override Widget Build()
    {
        foreach (var slot in itemSlots)
            itemContent.Add(slot);
        return new Dialog { banner, description, itemContent, purchaseButton };
    }

    public override void InitializePopup()
    {
        base.InitializePopup();
        closeCB = p => p.Destroy();
        purchaseButton.AddListener(Grant);
    }

    public void ShowPackage(ShopTableData row, Action? callBack)
    {
        ShowPopup();
        _row = row;
        _callBack = callBack;
        Dialog.Title = GameUtil.GetDes(row._Index);
        description.Text = GameUtil.GetDes(row._Description);
        banner.Sprite = ShopArt.Get(row._Banner ?? "");
        var rows = Tables.Instance?.GetTable<PackageTable>()?.GetPackageTableDatas(row._ItemId) ?? [];
        _cachedItemData.Clear();
        _cachedItemData.AddRange(rows.Select(PackageContent.From));
        var shown = rows.Where(r => r._Display > 0).ToList();
        for (var i = 0; i < itemSlots.Count; i++)
        {
            itemSlots[i].SetActive(i < shown.Count);
            if (i < shown.Count)
                itemSlots[i].SetPackageTableData(shown[i]);
        }
        itemContent.Columns = Math.Clamp(shown.Count, 1, 4);
        purchaseButton.Text = UiTexts.Get(ShopTexts.Free);
    }

    void Grant()
    {
        // The shop's limit is judged again here: a popup left open must not sell past it.
        var shop = UserData.Instance.UserShopData;
        if (IsAnim || !shop.CheckShopConditon(_row) || !shop.CheckShopLimit(_row))
            return;
        shop.AddPurchaseHistory(_row, 1);
        ShopGrant.Give(_cachedItemData);
        _callBack?.Invoke();
        ShopGrant.Toast(GameUtil.GetDes(_row._Index), 1);
        if (_row._Index == NormalAdSkipRow)
            Services.Qob_Log.SimpleLog(NormalAdSkipEvent);
        else if (_row._Index == SpecialAdSkipRow)
        {
            Services.Qob_Log.SimpleLog(SpecialAdSkipEvent);
            var costumes = UserData.Instance.UserCostumeData;
            if (costumes.FindCostume(SpecialCostume) is var owned and >= 0)
                costumes.EquipCostume(owned);
            PopupManager.Instance?.ShowSpecialPackageReview();
        }
        OnClickClose();
    }
}
