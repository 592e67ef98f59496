/*
 * Holds the wardrobe's widgets and shared state, and lays the widgets out in Build. Owned costumes
 * flow from the player's listeners into _cachedCostumeInventorySortData; the map of
 * currentCostumeType is sorted by currentSortOrder into _shownData, and the grid draws from there.
 * Build fills the tab, worn-slot and empty-slot collections, so Tab, EquipedSlot and EmptySlot
 * work only after it has run. Labels start blank and get their texts later.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>
/// The wardrobe: the cat in what it wears, the four worn slots, the costume part of the sales
/// revenue, the tabs of the four body parts with their new-costume dots, the sort and the grid of
/// owned costumes. A costume's slot opens its info popup, where it is worn, levelled or reset;
/// the wardrobe follows those changes through the costume listeners even while it is shut.
/// </summary>
public sealed partial class PopupCostume : PopupBase
{
    /// <summary>
    /// The order matters: s_tabIcons and s_tabTexts are matched to it by position, and EmptySlot
    /// relies on the enum values running 1 to 4 in it.
    /// </summary>
    public static readonly CostumeType[] Types = [CostumeType.Head, CostumeType.Body, CostumeType.Accessory, CostumeType.Vehicle];
    static readonly string[] s_tabIcons = [CostumeArt.EmptyHead, CostumeArt.EmptyBody, CostumeArt.EmptyAccessory, CostumeArt.EmptyVehicle];
    static readonly int[] s_tabTexts = [CostumeTexts.Head, CostumeTexts.Body, CostumeTexts.Accessory, CostumeTexts.Vehicle];

    readonly CatPreview catBody = new() { Size = new Vector2(250, 262) };
    readonly Label buffSalesRevenueText = new("", TextStyles.Amount with { FontSize = 30, Align = TextAlign.Left, Color = UiArt.MoneyGreen }) { Size = new Vector2(120, 44) };
    readonly Label buffSalesRevenueName = new("", TextStyles.Name with { FontSize = 24 }) { Size = new Vector2(150, 56), ShrinkToFit = true, MinFontSize = 17, Wrap = true, BalanceLines = true };
    readonly Button buffSaleRevenueInfo = new Button(null, null, "buff info") { Size = new Vector2(48, 48) }.Art(CostumeArt.Info);
    /// <summary>
    /// Filled in the order of Types, one per part, so its index is the type's value less one.
    /// </summary>
    readonly List<Button> emptyEquipSlotButtons = [];
    /// <summary>
    /// Indexed by the CostumeType value itself; five places cover values 1 to 4, and place 0 stays
    /// null.
    /// </summary>
    readonly CostumeSlotElement?[] equipedCostumeElements = new CostumeSlotElement?[5];
    readonly CostumeCategoryButton?[] categoryButtons = new CostumeCategoryButton?[5];
    /// <summary>
    /// Six blank entries fix the number of sort choices; opening writes their captions.
    /// </summary>
    readonly DropdownElement dropdownElement = new([.. Enumerable.Range(0, 6).Select(i => "")], width: 250);
    readonly Label countText = new("", TextStyles.Body with { Align = TextAlign.Left }) { FlexibleWidth = 1, Size = new Vector2(0, 40) };
    readonly Label emptyText = new("", TextStyles.Body) { FillParent = true, Margins = Margins.All(40), Wrap = true };
    readonly CostumeGrid costumeElementScrollRect = new() { Size = new Vector2(600, 436) };

    /// <summary>
    /// Owned costumes by category, then by id. Wire replaces the whole set when the player state
    /// changes; the add, remove and level listeners edit it in between.
    /// </summary>
    Dictionary<CostumeType, Dictionary<int, CostumeUserData>> _cachedCostumeInventorySortData = [];
    /// <summary>
    /// Worn ids as they were at opening, emptied on closing.
    /// </summary>
    Dictionary<CostumeType, int> _prevCostumeData = [];
    /// <summary>
    /// What the grid's indexes refer to, so its length must match the count last given to the grid.
    /// </summary>
    List<CostumeUserData> _shownData = [];
    /// <summary>
    /// The costume data whose events are subscribed now; null until the first Wire.
    /// </summary>
    UserCostumeData? _wired;
    Action<int>? _salesRevenueCallback;
    CostumeType currentCostumeType;
    CostumeSortType currentSortOrder;
    bool _isInit;

    public PopupCostume() : base(nameof(PopupCostume)) { }

    public CatPreview CatBody => catBody;
    public CostumeGrid Grid => costumeElementScrollRect;
    public DropdownElement Dropdown => dropdownElement;
    public Button BuffInfoButton => buffSaleRevenueInfo;
    public string SalesRevenueText => buffSalesRevenueText.Text;
    public CostumeType CurrentType => currentCostumeType;
    public CostumeSortType CurrentSort => currentSortOrder;
    public IReadOnlyList<CostumeUserData> ShownCostumes => _shownData;
    public CostumeCategoryButton Tab(CostumeType type) => categoryButtons[(int)type]!;
    public CostumeSlotElement EquipedSlot(CostumeType type) => equipedCostumeElements[(int)type]!;
    public Button EmptySlot(CostumeType type) => emptyEquipSlotButtons[(int)type - 1];

    /// <summary>The grid slot now showing a costume, or none when it is scrolled away.</summary>
    public CostumeSlotElement? SlotOf(int idNumber) => costumeElementScrollRect.Shown.FirstOrDefault(s => s.IDNumber == idNumber);

    protected override Widget Build()
    {
        var equipped = new Grid(CostumeSlotElement.DefaultSize, columns: 2, spacing: new Vector2(14, 14)) { Size = new Vector2(270, 270) };
        foreach (var type in Types)
        {
            var cell = equipped.Add(new Widget($"{type} cell") { Size = CostumeSlotElement.DefaultSize });
            // The empty button goes in before the worn slot, which fills the same cell and covers
            // it while something is worn. With the slot hidden, the button shows and a press opens
            // its category.
            var empty = cell.Add(new Button(null, null, $"empty {type}") { FillParent = true }.Art(UiArt.ListRow_Slot));
            empty.Add(new Icon(null, "part") { FillParent = true, Margins = Margins.All(28), Tint = UiArt.SoftBrown.WithAlpha(0.55f) }.Art(CostumeArt.EmptySlot(type)));
            emptyEquipSlotButtons.Add(empty);
            equipedCostumeElements[(int)type] = cell.Add(new CostumeSlotElement($"worn {type}") { FillParent = true });
        }
        var stage = new Image(null, "stage") { Size = new Vector2(280, 270), Type = ImageType.Sliced }.Art(CostumeArt.Stage).With(catBody);
        // Anchor and pivot share the top centre, so the offset hangs the cat 4 below the stage's
        // upper edge.
        catBody.Anchor = new Vector2(0.5f, 0);
        catBody.Pivot = new Vector2(0.5f, 0);
        catBody.Offset = new Vector2(0, 4);
        var tabs = new Row(spacing: 10);
        for (var i = 0; i < Types.Length; i++)
            categoryButtons[(int)Types[i]] = tabs.Add(new CostumeCategoryButton(s_tabIcons[i], $"tab {Types[i]}"));
        // The message shares the panel with the grid and comes after it, so it lies over the empty
        // grid.
        var gridPanel = new Image(null, "grid panel") { Size = new Vector2(600, 436), Type = ImageType.Sliced }.Art(UiArt.ListRow).With(costumeElementScrollRect, emptyText);
        costumeElementScrollRect.FillParent = true;
        costumeElementScrollRect.Margins = new Margins(8, 6, 8, 6);
        var dialog = new Dialog(width: 662)
        {
            new Row(spacing: 16)
            {
                new Column(spacing: 8) { stage, new Row(spacing: 6) { buffSalesRevenueName, buffSalesRevenueText, buffSaleRevenueInfo } },
                equipped,
            },
            tabs,
            gridPanel,
            new Row(spacing: 12) { Size = new Vector2(600, 76), ControlChildMain = true }.With(countText, dropdownElement),
        };
        // The sort list opens upward over the grid, which is drawn before it.
        dropdownElement.SortList.Anchor = new Vector2(0.5f, 0);
        // The list's bottom edge sits on the dropdown's top edge, and the offset of -8 lifts it 8
        // clear.
        dropdownElement.SortList.Pivot = new Vector2(0.5f, 1);
        dropdownElement.SortList.Offset = new Vector2(0, -8);
        return dialog;
    }
}
