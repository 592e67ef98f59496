/*
 * Opens the offer popups from table rows. RegisterOfferTemplates files a factory for each popup
 * under a key, and the Show methods build the same key from a row's popup column, fetch the popup,
 * fill it and bring it to the front. A template therefore has to be registered before a row naming
 * it is shown. The Show methods return null when the key yields no popup of the wanted type.
 */
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

public sealed partial class PopupManager
{
    public const string PackagePopup = "UI_Popup_Package", MembershipPopup = "UI_Popup_Membership", TimingPopup = "UI_Popup_TimingPackage";


    /// <summary>The shop itself, made once and opened by location.</summary>
    public PopupShop? popupShop { get; private set; }

    /// <summary>The offers' templates: a row's popup column names one of these, behind "KEY_".</summary>
    public static void RegisterOfferTemplates()
    {
        PrefabManager.RegisterTemplate("KEY_" + PackagePopup, () => new PopupPackage());
        PrefabManager.RegisterTemplate("KEY_" + MembershipPopup, () => new PopupMemberShip());
        PrefabManager.RegisterTemplate("KEY_" + TimingPopup, () => new PopupTimingPackage());
        PrefabManager.RegisterTemplate(PoolKeys.KEY_UI_Shop_ItemElement, () => new ShopItemElement());
    }

    /// <summary>
    /// Hands the shop's own open-by-location method to RegisterShop along with the one instance
    /// kept in popupShop.
    /// </summary>
    void InstallShop()
    {
        popupShop = new PopupShop();
        RegisterShop(popupShop, popupShop.ShowShopPopupByLocation);
    }

    public PopupPackage? ShowPackagePopup(ShopTableData row, Action? purchaseCallBack)
    {
        if (FromTemplate<PopupPackage>("KEY_" + row._Popup) is not { } popup)
            return null;
        popup.ShowPackage(row, purchaseCallBack);
        popup.SetFrontPopup();
        return popup;
    }

    public PopupMemberShip? ShowMembershipPopup(ShopTableData row, Action? purchaseCallBack)
    {
        // A row with an empty popup column falls back to the standard membership popup;
        // ShowPackagePopup has no such fallback.
        if (FromTemplate<PopupMemberShip>("KEY_" + (string.IsNullOrEmpty(row._Popup) ? MembershipPopup : row._Popup)) is not { } popup)
            return null;
        popup.ShowMemberShip(row, purchaseCallBack);
        popup.SetFrontPopup();
        return popup;
    }

    /// <summary>A timed offer, once the guard step is done; a negative time is a fresh offer at its full duration.</summary>
    public PopupTimingPackage? ShowTimingPackagePopup(GroupTableData group, int remainTime)
    {
        // Checked before the template is fetched, so no popup is made while the guard step is
        // open.
        if (!UserData.HasInstance || !UserData.Instance.UserTutorialData.IsTutorialCleared(TutorialStep.Guard))
            return null;
        var key = "KEY_" + (string.IsNullOrEmpty(group._Popup) ? TimingPopup : group._Popup);
        if (FromTemplate<PopupTimingPackage>(key) is not { } popup)
            return null;
        popup.ShowPackagePopup(group, remainTime);
        popup.SetFrontPopup();
        return popup;
    }
}
