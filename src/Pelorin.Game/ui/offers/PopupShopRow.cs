using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>
/// A shop row's popup: a banner, one line, the row's contents in a grid and the button that grants the row,
/// records it, toasts its name and closes.
/// </summary>
public abstract class PopupShopRow : PopupBase
{
    readonly Image banner = new(null, "banner") { Size = new Vector2(600, 250), PreserveAspect = true };
    readonly Label line = new("", TextStyles.Body) { Size = new Vector2(600, 34), ShrinkToFit = true, MinFontSize = 14 };
    readonly Grid itemContent = new(new Vector2(118, 134), columns: 4, spacing: new Vector2(14, 10));
    readonly List<ShopPackageItemElement> itemSlots;
    readonly CommonButton purchaseButton = new(CommonButtonColor.PINK) { Size = new Vector2(280, 92) };
    readonly List<PackageContent> _cachedItemData = [];
    Action? _callBack;

    protected PopupShopRow(string name, int slots) : base(name) =>
        itemSlots = [.. Enumerable.Range(0, slots).Select(_ => new ShopPackageItemElement())];

    public CommonButton PurchaseButton => purchaseButton;
    public IReadOnlyList<ShopPackageItemElement> ItemSlots => itemSlots;

    /// <summary>The picture across the top.</summary>
    protected Image Banner => banner;

    /// <summary>The line under the banner.</summary>
    protected Label Line => line;

    /// <summary>The row on show.</summary>
    protected ShopTableData Row { get; private set; }

    /// <summary>Everything the row's package holds, the rows not on show included.</summary>
    protected IReadOnlyList<PackageContent> Contents => _cachedItemData;

    protected override Widget Build()
    {
        foreach (var slot in itemSlots)
            itemContent.Add(slot);
        return new Dialog { banner, line, itemContent, purchaseButton };
    }

    public override void InitializePopup()
    {
        base.InitializePopup();
        closeCB = p => p.Destroy();
        purchaseButton.AddListener(Grant);
    }

    /// <summary>Opens on <paramref name="row"/>: its name, the contents it shows and the button's text.</summary>
    protected void ShowRow(ShopTableData row, Action? callBack, string buttonText)
    {
        ShowPopup();
        Row = row;
        _callBack = callBack;
        Dialog.Title = GameUtil.GetDes(row._Index);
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
        purchaseButton.Text = buttonText;
    }

    /// <summary>Whether the row may still be granted, judged as the button is pressed.</summary>
    protected abstract bool CanGrant();

    /// <summary>Hands the player what the row sells.</summary>
    protected abstract void Give();

    /// <summary>What follows a grant of this row in particular, before the popup closes.</summary>
    protected virtual void OnGranted() { }

    void Grant()
    {
        if (IsAnim || !CanGrant())
            return;
        UserData.Instance.UserShopData.AddPurchaseHistory(Row, 1);
        Give();
        _callBack?.Invoke();
        ShopGrant.Toast(GameUtil.GetDes(Row._Index), 1);
        OnGranted();
        OnClickClose();
    }
}
