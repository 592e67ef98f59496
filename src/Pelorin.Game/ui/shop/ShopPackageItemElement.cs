using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>One thing in a package: its slot (an item, or a buff with its time) and its name.</summary>
public sealed class ShopPackageItemElement : Column
{
    public const int CostumeFirst = 50001, CostumeLast = 60000;

    readonly ItemSlot itemSlots = new() { Size = new Vector2(104, 104) };
    readonly Label itemName = new("", TextStyles.Body with { FontSize = 18, Color = UiArt.Brown }) { Size = new Vector2(118, 44), ShrinkToFit = true, MinFontSize = 13, Wrap = true, BalanceLines = true };

    public ShopPackageItemElement() : base(spacing: 2)
    {
        Name = nameof(ShopPackageItemElement);
        Add(itemSlots);
        Add(itemName);
    }

    public ItemSlot Slot => itemSlots;
    public Label ItemName => itemName;

    public void SetPackageTableData(PackageTableData row)
    {
        if (string.IsNullOrEmpty(row._PackageIcon))
        {
            if (row._ItemType == PackageItemType.Item)
                itemSlots.SetItemData(row._ItemId, row._ItemValue);
            else if (row._ItemType == PackageItemType.Buff)
                itemSlots.SetBuffData(row._ItemId, row._ItemTime);
        }
        else
            itemSlots.SetItemData(UiArt.Icon(row._PackageIcon) ?? ShopArt.Get(row._PackageIcon), row._ItemValue);
        itemName.Text = GameUtil.GetDes(row.NameId);
    }
}
