using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>Joining the membership. Joining grants none of the listed items: they are its daily reward.</summary>
public sealed class PopupMemberShip : PopupBase
{
    readonly Image banner = new Image(null, "banner") { Size = new Vector2(600, 250), PreserveAspect = true }.Art(ShopArt.Banner_Member, Shell.ResourcesLoader.Atlas_UI_Shop);
    readonly Label daily = new("", TextStyles.Body) { Size = new Vector2(600, 34), ShrinkToFit = true, MinFontSize = 14 };
    readonly Grid itemContent = new(new Vector2(118, 134), columns: 4, spacing: new Vector2(14, 10));
    readonly List<ShopPackageItemElement> itemSlots = [.. Enumerable.Range(0, 4).Select(_ => new ShopPackageItemElement())];
    readonly CommonButton purchaseButton = new(CommonButtonColor.PINK) { Size = new Vector2(280, 92) };
    readonly List<PackageContent> _cachedItemData = [];
    ShopTableData _row;
    Action? _callBack;

    public PopupMemberShip() : base(nameof(PopupMemberShip)) { }

    public CommonButton PurchaseButton => purchaseButton;

    protected override Widget Build()
    {
        foreach (var slot in itemSlots)
            itemContent.Add(slot);
        return new Dialog { banner, daily, itemContent, purchaseButton };
    }

    public override void InitializePopup()
    {
        base.InitializePopup();
        closeCB = p => p.Destroy();
        purchaseButton.AddListener(Grant);
    }

    public void ShowMemberShip(ShopTableData row, Action? callBack)
    {
        ShowPopup();
        _row = row;
        _callBack = callBack;
        Dialog.Title = GameUtil.GetDes(row._Index);
        daily.Text = UiTexts.Get(ShopTexts.MemberDaily);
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
        purchaseButton.Text = UiTexts.Get(ShopTexts.Join);
    }

    void Grant()
    {
        var data = UserData.Instance;
        if (IsAnim || data.UserOtherData.IsMembershipPurchased)
            return;
        data.UserShopData.AddPurchaseHistory(_row, 1);
        data.UserOtherData.OnPurchaseMembership();
        _callBack?.Invoke();
        ShopGrant.Toast(GameUtil.GetDes(_row._Index), 1);
        OnClickClose();
    }
}
