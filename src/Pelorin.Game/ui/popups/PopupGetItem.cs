using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>The list of what the player just received. Made per use; it destroys itself when closed.</summary>
public sealed class PopupGetItem : PopupBase
{
    /// <summary>Buff ids: a slot shows such an id as a timed boost.</summary>
    public const int BuffFirst = 6000, BuffLast = 6999;

    readonly Grid itemSlotContent = new(Slot.DefaultSize, columns: 4, spacing: new Vector2(16, 16)) { ChildAlignment = TextAlign.Top };
    readonly List<ItemSlot> itemSlotElements = [];
    readonly CommonButton getButton = new(CommonButtonColor.GREEN) { Size = new Vector2(240, 92) };
    readonly Dialog dialog = new();

    public PopupGetItem() : base(nameof(PopupGetItem)) { }

    public IReadOnlyList<ItemSlot> ItemSlots => itemSlotElements;
    public CommonButton GetButton => getButton;

    protected override Widget Build()
    {
        dialog.Add(itemSlotContent);
        dialog.Add(getButton);
        return dialog;
    }

    public override void InitializePopup()
    {
        base.InitializePopup();
        closeCB = p => p.Destroy();
        getButton.AddListener(OnClickClose);
    }

    public void ShowGetItemPopup(IReadOnlyList<(int Id, int Amount)> items)
    {
        ShowPopup();
        dialog.Title = UiTexts.Get(UiTexts.YouGot);
        getButton.Text = UiTexts.Get(UiTexts.Ok);
        for (var i = 0; i < items.Count; i++)
        {
            if (i >= itemSlotElements.Count)
            {
                var made = PrefabManager.Instance?.GetPrefab<ItemSlot>(PoolKeys.KEY_UI_Slot_Item, itemSlotContent) ?? itemSlotContent.Add(new ItemSlot());
                itemSlotElements.Add(made);
            }
            var slot = itemSlotElements[i];
            var (id, amount) = items[i];
            if (id is >= BuffFirst and <= BuffLast)
                slot.SetBuffData(id, amount);
            else
                slot.SetItemData(id, amount);
            slot.SetActive(true);
        }
        for (var i = items.Count; i < itemSlotElements.Count; i++)
            itemSlotElements[i].SetActive(false);
        // Fewer than a row's worth sit together in the middle.
        itemSlotContent.Columns = Math.Clamp(items.Count, 1, 4);
    }
}
