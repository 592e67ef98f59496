/*
 * Shows received items or costumes as slots in one shared grid. Either show method first opens the
 * popup through ShowResults, then hides the other kind's slots, fills one slot per entry and hides
 * the surplus. Slots are taken from the prefab pool and reused by index while the popup lives.
 * Closing gives them back to the pool, and then the popup destroys itself.
 */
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
    readonly List<CostumeSlotElement> costumeSlotElements = [];
    readonly CommonButton getButton = new(CommonButtonColor.GREEN) { Size = new Vector2(240, 92) };

    public PopupGetItem() : base(nameof(PopupGetItem)) { }

    public IReadOnlyList<ItemSlot> ItemSlots => itemSlotElements;
    public IReadOnlyList<CostumeSlotElement> CostumeSlots => costumeSlotElements;
    public CommonButton GetButton => getButton;

    protected override Widget Build() => new Dialog
    {
        itemSlotContent,
        getButton,
    };

    public override void InitializePopup()
    {
        base.InitializePopup();
        // Set during the first show, so a callback assigned before that is replaced, and one
        // assigned afterwards takes the place of this cleanup.
        closeCB = _ =>
        {
            // The slots outlive the list: they go back to their pool for the next one.
            foreach (var slot in itemSlotElements)
                PrefabManager.Instance?.KillPrefab(PoolKeys.KEY_UI_Slot_Item, slot);
            foreach (var slot in costumeSlotElements)
                PrefabManager.Instance?.KillPrefab(PoolKeys.KEY_UI_Slot_Costume, slot);
            itemSlotElements.Clear();
            costumeSlotElements.Clear();
            // Runs after the slots have left for the pool; ClosePopup checks IsDestroyed right
            // after this callback.
            Destroy();
        };
        getButton.AddListener(OnClickClose);
    }

    public void ShowGetItemPopup(IReadOnlyList<(int Id, int Amount)> items)
    {
        ShowResults(items.Count, Slot.DefaultSize);
        foreach (var slot in costumeSlotElements)
            slot.SetActive(false);
        for (var i = 0; i < items.Count; i++)
        {
            // The list grows by at most one slot a turn, which keeps index i valid below.
            if (i >= itemSlotElements.Count)
            {
                // Without a prefab manager, or when the pool gives null, the slot is made directly
                // in the grid.
                var made = PrefabManager.Instance?.GetPrefab<ItemSlot>(PoolKeys.KEY_UI_Slot_Item, itemSlotContent) ?? itemSlotContent.Add(new ItemSlot());
                itemSlotElements.Add(made);
            }
            var slot = itemSlotElements[i];
            var (id, amount) = items[i];
            // Both ends count: 6000 and 6999 are shown as buffs, 5999 and 7000 as items.
            if (id is >= BuffFirst and <= BuffLast)
                slot.SetBuffData(id, amount);
            else
                slot.SetItemData(id, amount);
            slot.SetActive(true);
        }
        // If five slots exist and two entries are shown, slots 2 to 4 are hidden but stay in the
        // list for reuse.
        for (var i = items.Count; i < itemSlotElements.Count; i++)
            itemSlotElements[i].SetActive(false);
    }

    /// <summary>The costumes just received, each on its grade's slot with its level.</summary>
    public void ShowGetCostumePopup(IReadOnlyList<(int Costume, int Level)> costumes)
    {
        ShowResults(costumes.Count, CostumeSlotElement.DefaultSize);
        foreach (var slot in itemSlotElements)
            slot.SetActive(false);
        for (var i = 0; i < costumes.Count; i++)
        {
            if (i >= costumeSlotElements.Count)
            {
                var made = PrefabManager.Instance?.GetPrefab<CostumeSlotElement>(PoolKeys.KEY_UI_Slot_Costume, itemSlotContent) ?? itemSlotContent.Add(new CostumeSlotElement());
                costumeSlotElements.Add(made);
            }
            var slot = costumeSlotElements[i];
            slot.SetCostumeTableData(costumes[i].Costume, costumes[i].Level);
            slot.SetActive(true);
        }
        for (var i = costumes.Count; i < costumeSlotElements.Count; i++)
            costumeSlotElements[i].SetActive(false);
    }

    /// <summary>
    /// Opens the popup and fits the grid to the entries: a count of 0 still gives one column, 3
    /// gives three, and 9 gives four columns over three rows.
    /// </summary>
    void ShowResults(int count, Vector2 cell)
    {
        // Has to come first: the first show builds the window, and Dialog throws while there is
        // none.
        ShowPopup();
        Dialog.Title = UiTexts.Get(UiTexts.YouGot);
        getButton.Text = UiTexts.Get(UiTexts.Ok);
        itemSlotContent.CellSize = cell;
        // Fewer than a row's worth sit together in the middle.
        itemSlotContent.Columns = Math.Clamp(count, 1, 4);
    }
}
