using Pelorin.Game.Data;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>Joining the membership. Joining grants none of the listed items: they are its daily reward.</summary>
public sealed class PopupMemberShip : PopupShopRow
{
    public PopupMemberShip() : base(nameof(PopupMemberShip), slots: 4) =>
        Banner.Art(ShopArt.Banner_Member, Shell.ResourcesLoader.Atlas_UI_Shop);

    public void ShowMemberShip(ShopTableData row, Action? callBack)
    {
        ShowRow(row, callBack, UiTexts.Get(ShopTexts.Join));
        Line.Text = UiTexts.Get(ShopTexts.MemberDaily);
    }

    protected override bool CanGrant() => !UserData.Instance.UserOtherData.IsMembershipPurchased;

    protected override void Give() => UserData.Instance.UserOtherData.OnPurchaseMembership();
}
