/*
 * Presents one element of a timed offer and grants it on a press. SetData stores the element, its
 * contents and a callback, and Grant later works from those stored values. Whether the element can
 * be taken is asked of UserShopData anew both when the button is drawn and when it is pressed. The
 * callback belongs to the popup, which uses it to decide whether the whole offer ends.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>One choice of a timed offer: what it holds and its button, ticked once it can no longer be taken.</summary>
public sealed class ShopPackageSelectElement : ListRow
{
    readonly Row itemRow = new(spacing: 10) { FlexibleWidth = 1 };
    readonly List<ShopPackageItemElement> itemSlotElements = [.. Enumerable.Range(0, 3).Select(_ => new ShopPackageItemElement())];
    readonly CommonButton purchaseButton = new(CommonButtonColor.PINK) { Size = new Vector2(170, 84) };
    readonly Image checkImage = new Image(null, "check") { Size = new Vector2(64, 64), IgnoreLayout = true, Anchor = new Vector2(1, 0.5f), Pivot = new Vector2(1, 0.5f), Offset = new Vector2(-66, 0) }.Art(ShopArt.Check, ResourcesLoader.Atlas_UI_Shop);
    readonly Image stickerObject = new Image(null, "sticker") { Size = new Vector2(92, 40), IgnoreLayout = true, Anchor = Vector2.Zero, Pivot = Vector2.Zero, Offset = new Vector2(-10, -12) }.Art(ShopArt.Sticker, ResourcesLoader.Atlas_UI_Shop);
    readonly Label stickerText = new("", TextStyles.Small with { FontSize = 18, OutlineWidth = 3 }) { FillParent = true, ShrinkToFit = true, MinFontSize = 10, Margins = new Margins(6, 2, 6, 6) };
    readonly List<PackageContent> _cachedItemData = [];
    GroupElementTableData _cachedGroupElementData;
    Action? _cachedPurchaseCallBack;

    public ShopPackageSelectElement()
    {
        Name = nameof(ShopPackageSelectElement);
        Size = new Vector2(598, 188);
        foreach (var slot in itemSlotElements)
            itemRow.Add(slot);
        Add(itemRow);
        Add(purchaseButton);
        ((Widget)this).Add(checkImage);
        ((Widget)this).Add(stickerObject).Add(stickerText);
        // Wired once here and not in SetData, so showing another element does not make one press
        // grant twice.
        purchaseButton.AddListener(Grant);
    }

    public CommonButton PurchaseButton => purchaseButton;
    public GroupElementTableData Element => _cachedGroupElementData;
    public bool IsChecked => checkImage.ActiveSelf;

    public void SetData(GroupElementTableData element, Action? purchaseCallBack)
    {
        _cachedGroupElementData = element;
        _cachedPurchaseCallBack = purchaseCallBack;
        var rows = Tables.Instance?.GetTable<PackageTable>()?.GetPackageTableDatas(element._ItemId) ?? [];
        for (var i = 0; i < itemSlotElements.Count; i++)
        {
            // Slots past the last row are hidden. With five rows, three are shown, yet all five go
            // into the contents that Grant gives.
            itemSlotElements[i].SetActive(i < rows.Count);
            if (i < rows.Count)
                itemSlotElements[i].SetPackageTableData(rows[i]);
        }
        // SetData may run again on the same widget; without the clear, the previous element's
        // items would be granted too.
        _cachedItemData.Clear();
        _cachedItemData.AddRange(rows.Select(PackageContent.From));
        stickerObject.SetActive(!string.IsNullOrEmpty(element._TagString));
        stickerText.Text = element._TagString ?? "";
        SetPurchaseButton();
    }

    public void SetPurchaseButton()
    {
        // One answer drives the button, its text and the tick, so they cannot disagree: once the
        // element is used up, the button goes dead, reads as taken and the tick appears.
        var can = UserData.Instance.UserShopData.CanGroupElement(_cachedGroupElementData);
        purchaseButton.Interactable = can;
        purchaseButton.Text = UiTexts.Get(can ? ShopTexts.Free : ShopTexts.Taken);
        if (can)
            purchaseButton.SetEnableText();
        else
            purchaseButton.SetDisableText();
        checkImage.SetActive(!can);
    }

    /// <summary>
    /// Climbs the parents to the nearest popup and reports whether it is animating. Outside a popup
    /// the answer is false, so the press is not held back.
    /// </summary>
    bool OpeningOrClosing()
    {
        for (var n = Parent; n is not null; n = n.Parent)
            if (n is PopupBase popup)
                return popup.IsAnim;
        return false;
    }

    void Grant()
    {
        var shop = UserData.Instance.UserShopData;
        // The limit is asked again at the press, and a press during the popup's animation is
        // dropped, so nothing is granted while it opens or closes.
        if (!shop.CanGroupElement(_cachedGroupElementData) || OpeningOrClosing())
            return;
        ShopGrant.Give(_cachedItemData);
        shop.AddCurrentStageTimingPackage(_cachedGroupElementData._Index);
        // Must come before SetPurchaseButton and the callback: both ask CanGroupElement and have
        // to see this purchase.
        shop.AddPurchaseHistory(_cachedGroupElementData, 1);
        SetPurchaseButton();
        // May close the popup, so the button is redrawn first. It is null for offers that no
        // purchase ends.
        _cachedPurchaseCallBack?.Invoke();
        // The toast names the group, not the single element taken.
        ShopGrant.Toast(GameUtil.GetDes(_cachedGroupElementData._Group), 1);
    }
}
