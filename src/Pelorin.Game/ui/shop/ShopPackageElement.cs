/*
 * Builds a shop card for one package row and decides what a tap on it does. SetElement is the way
 * in: it stores the row, lets BindRow rebuild the banner, item slots, sticker and tap when the
 * row's index differs from the bound one, then has InitText write the texts. The card exposes the
 * tap as OnClick and does not invoke it itself, so its owner must do so. A row naming a popup
 * opens that popup, and one without goes through GrantAtOnce, which pays out the contents cached
 * by BindRow.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>A package card: the banner, title, what it holds, its sticker and its price line.</summary>
public sealed class ShopPackageElement : Image
{
    public static readonly Vector2 CardSize = new(600, 360);
    const int MaxSlots = 4;

    readonly Image packageBackground = new(null, "banner") { FillParent = true, Margins = new Margins(6, 6, 6, 14), RaycastTarget = false };
    readonly Label packageText = new("", TextStyles.Title with { FontSize = 36 }) { ShrinkToFit = true, MinFontSize = 20 };
    readonly Label packageDesText = new("", TextStyles.Body with { FontSize = 22, Color = UiArt.Brown }) { ShrinkToFit = true, MinFontSize = 16, Wrap = true, BalanceLines = true };
    readonly Row itemRow = new(spacing: 12);
    readonly List<ShopPackageItemElement> itemSlots = [];
    readonly Image stickerObject = new Image(null, "sticker") { Size = new Vector2(116, 48) }.Art(ShopArt.Sticker, ResourcesLoader.Atlas_UI_Shop);
    readonly Label stickerText = new("", TextStyles.Small with { FontSize = 22 }) { FillParent = true, Margins = new Margins(8, 2, 8, 8), ShrinkToFit = true, MinFontSize = 12 };
    /// <summary>
    /// Contents of the whole package, hidden rows included, because GrantAtOnce pays from this list
    /// and not from the slots on screen.
    /// </summary>
    readonly List<PackageContent> _cachedItemData = [];
    ShopTableData _currentRow;
    /// <summary>
    /// Index of the row BindRow last ran for; SetElement compares against it to skip the rebuild.
    /// </summary>
    int _currentIndex;
    bool _isDisplay;

    public ShopPackageElement() : base(null, nameof(ShopPackageElement))
    {
        this.Art(ShopArt.Card, ResourcesLoader.Atlas_UI_Shop);
        Size = CardSize;
        Add(packageBackground);
        Add(packageText).Also(t => { t.AnchorMin = Vector2.Zero; t.AnchorMax = new Vector2(1, 0); t.Pivot = new Vector2(0.5f, 0); t.Offset = new Vector2(0, 22); t.Size = new Vector2(0, 50); t.Margins = new Margins(120, 0, 120, 0); });
        Add(itemRow).Also(r => { r.Anchor = new Vector2(0.5f, 1); r.Pivot = new Vector2(0.5f, 1); r.Offset = new Vector2(0, -30); });
        Add(packageDesText).Also(t => { t.AnchorMin = new Vector2(0, 1); t.AnchorMax = new Vector2(1, 1); t.Pivot = new Vector2(0.5f, 1); t.Offset = new Vector2(0, -70); t.Size = new Vector2(0, 60); t.Margins = new Margins(40, 0, 40, 0); });
        // The slots are made once and reused for later rows, so BindRow only switches them on or
        // off and refills them.
        for (var i = 0; i < MaxSlots; i++)
            itemSlots.Add(itemRow.Add(new ShopPackageItemElement()));
        Add(stickerObject).Also(s => { s.Anchor = Vector2.Zero; s.Pivot = Vector2.Zero; s.Offset = new Vector2(-8, -12); }).Add(stickerText);
        RaycastTarget = true;
    }

    public Action? OnClick { get; private set; }
    public Label Title => packageText;
    public IReadOnlyList<ShopPackageItemElement> ItemSlots => itemSlots;
    public IReadOnlyList<PackageContent> Contents => _cachedItemData;
    public bool IsDisplay => _isDisplay;

    /// <summary>
    /// Lengthens the card by a strip along its lower edge for a button of the owner's: the banner,
    /// the items and the description stand above the strip.
    /// </summary>
    public void ReserveFooter(float height)
    {
        // Each value is worked out from the card's fixed layout and not from its present one, so a
        // second call replaces the strip instead of adding to it. A height of 80 gives a card 440
        // tall, a bottom banner margin of 94, and offsets of -110 for the items and -150 for the
        // description. The title hangs from the top edge and needs no shift.
        Size = CardSize with { Y = CardSize.Y + height };
        packageBackground.Margins = new Margins(6, 6, 6, 14 + height);
        itemRow.Offset = new Vector2(0, -30 - height);
        packageDesText.Offset = new Vector2(0, -70 - height);
    }

    public void SetElement(ShopTableData row, Action? purchaseCallBack)
    {
        // The row is stored even when the binding is skipped, since InitText reads its ids from
        // here. With an unchanged index the tap keeps the callback it was bound with.
        _currentRow = row;
        if (row._Index != _currentIndex)
            BindRow(row, purchaseCallBack);
        InitText();
    }

    /// <summary>What a card shows of a row that only changes with the row: banner, items, sticker and tap.</summary>
    void BindRow(ShopTableData row, Action? purchaseCallBack)
    {
        _currentIndex = row._Index;
        var rows = Tables.Instance?.GetTable<PackageTable>()?.GetPackageTableDatas(row._ItemId) ?? [];
        packageBackground.Sprite = ShopArt.Get(row._Banner ?? "");
        _cachedItemData.Clear();
        _cachedItemData.AddRange(rows.Select(PackageContent.From));
        // Only rows with a positive _Display get a slot, and at most MaxSlots of them. Of six rows
        // with five marked for display, four are drawn and all six stay in the cached contents.
        var shown = rows.Where(r => r._Display > 0).ToList();
        _isDisplay = shown.Count > 0;
        for (var i = 0; i < itemSlots.Count; i++)
        {
            itemSlots[i].SetActive(i < shown.Count);
            if (i < shown.Count)
                itemSlots[i].SetPackageTableData(shown[i]);
        }
        // The description shares the lower part of the card with the items, so it appears only
        // when no row is displayed.
        packageDesText.SetActive(!_isDisplay);
        stickerObject.SetActive(!string.IsNullOrEmpty(row._TagString));
        stickerText.Text = row._TagString ?? "";
        OnClick = string.IsNullOrEmpty(row._Popup)
            ? () => GrantAtOnce(row, purchaseCallBack)
            : () => PopupManager.Instance?.ShowPackagePopup(row, purchaseCallBack);
    }

    /// <summary>Writes the title, the description and the items' names in the player's language.</summary>
    public void InitText()
    {
        packageText.Text = GameUtil.GetDes(_currentRow._Index);
        packageDesText.Text = GameUtil.GetDes(_currentRow._Description);
        foreach (var slot in itemSlots)
            if (slot.ActiveSelf)
                slot.InitText();
    }

    /// <summary>A package without a popup of its own is granted on the tap.</summary>
    void GrantAtOnce(ShopTableData row, Action? purchaseCallBack)
    {
        // The purchase is recorded and the contents given before the callback runs, so an owner
        // that redraws in it sees the new state.
        UserData.Instance.UserShopData.AddPurchaseHistory(row, 1);
        ShopGrant.Give(_cachedItemData);
        purchaseCallBack?.Invoke();
        ShopGrant.Toast(GameUtil.GetDes(row._Index), 1);
    }
}
