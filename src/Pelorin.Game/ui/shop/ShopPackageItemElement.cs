using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>
/// One thing in a package: its slot (an item, or a buff with its time) and its name. A costume's
/// slot is a button that opens the costume's card; any other slot lets a tap through to what it sits on.
/// </summary>
public sealed class ShopPackageItemElement : Column
{
    static readonly Vector2 SlotSize = new(104, 104);

    readonly Button itemButton = new(null, null, "item button") { Size = SlotSize, Tint = Color.Clear, RaycastTarget = false };
    readonly ItemSlot itemSlots = new() { FillParent = true };
    readonly Label itemName = new("", TextStyles.Body with { FontSize = 18, Color = UiArt.Brown }) { Size = new Vector2(118, 44), ShrinkToFit = true, MinFontSize = 13, Wrap = true, BalanceLines = true };
    Action? _costumeTap;
    int _nameId;

    public ShopPackageItemElement() : base(spacing: 2)
    {
        Name = nameof(ShopPackageItemElement);
        itemButton.Add(itemSlots);
        itemButton.Clicked += () => _costumeTap?.Invoke();
        Add(itemButton);
        Add(itemName);
    }

    public ItemSlot Slot => itemSlots;
    public Label ItemName => itemName;
    public Button ItemButton => itemButton;

    /// <summary>Whether a tap on the slot opens a costume's card.</summary>
    public bool OpensCostume => _costumeTap is not null;

    public void SetPackageTableData(PackageTableData row)
    {
        // A slot used again for another row must not keep the last row's costume.
        SetCostumeTap(0);
        if (string.IsNullOrEmpty(row._PackageIcon))
        {
            if (row._ItemType == PackageItemType.Item)
            {
                itemSlots.SetItemData(row._ItemId, row._ItemValue);
                if (row._ItemId is >= ItemRanges.CostumeFirst and <= ItemRanges.CostumeLast)
                    SetCostumeTap(row._ItemId);
            }
            else if (row._ItemType == PackageItemType.Buff)
                itemSlots.SetBuffData(row._ItemId, row._ItemTime);
        }
        else
            itemSlots.SetItemData(UiArt.Icon(row._PackageIcon) ?? ShopArt.Get(row._PackageIcon), row._ItemValue);
        _nameId = row.NameId;
        InitText();
    }

    /// <summary>Writes the name in the player's language.</summary>
    public void InitText() => itemName.Text = GameUtil.GetDes(_nameId);

    void SetCostumeTap(int costumeIndex)
    {
        var costume = costumeIndex > 0 ? CostumeRows.Get(costumeIndex) : default;
        _costumeTap = costume._Index > 0 ? () => PopupManager.Instance?.ShowCostumeInfoPopup(costume) : null;
        itemButton.RaycastTarget = _costumeTap is not null;
    }
}
