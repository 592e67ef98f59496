using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>
/// The shop: one scrolling window holding the package carousel, the membership card and a block
/// of tiles per location of item rows, in the order of their locations.
/// </summary>
public sealed class PopupShop : PopupBase
{
    public const float WindowWidth = 700;
    const int BlockCount = 6;

    readonly ScrollView shopScrollRect = new() { Size = new Vector2(WindowWidth - 40, 940) };
    readonly Column shopScrollContent = new(spacing: 26) { Padding = new Margins(0, 18, 0, 30) };
    readonly ShopPackageCategory shopCategoryPackage = new();
    readonly ShopMembershipCategory shopCategoryMemberShip = new();
    readonly List<ShopCategoryElement> shopCategoryElements = [.. Enumerable.Range(0, BlockCount).Select(_ => new ShopCategoryElement())];
    readonly SortedDictionary<int, ShopCategoryElement> locationShopCategoryElements = [];
    bool isInit;

    public PopupShop() : base(nameof(PopupShop)) { }

    public ScrollView Scroll => shopScrollRect;
    public ShopPackageCategory Packages => shopCategoryPackage;
    public ShopMembershipCategory MemberShip => shopCategoryMemberShip;
    public IReadOnlyList<ShopCategoryElement> Blocks => [.. locationShopCategoryElements.Values];

    /// <summary>The tile that sells a shop row, once the shop has been opened.</summary>
    public ShopItemElement? Tile(int rowIndex) => Blocks.SelectMany(b => b.Tiles).FirstOrDefault(t => t.ActiveSelf && t.Row._Index == rowIndex);

    protected override Widget Build()
    {
        shopScrollRect.Content = shopScrollContent;
        return new Dialog(width: WindowWidth) { shopScrollRect };
    }

    /// <summary>Also places the blocks, which only the tables decide.</summary>
    public override void BuildAhead()
    {
        base.BuildAhead();
        if (!isInit)
            Init();
    }

    /// <summary>The steps of <see cref="FillAhead(int)"/>: the carousel and the membership card, then each block.</summary>
    public const int FillAheadParts = 1 + BlockCount;

    /// <summary>
    /// Makes ahead, one part a frame, what every opening binds again: the package cards, then one
    /// block's tiles, so that no frame makes them all.
    /// </summary>
    public void FillAhead(int part)
    {
        if (part == 0)
        {
            Dialog.Title = UiTexts.Get(ShopTexts.Title);
            shopCategoryPackage.ShowPackages();
            shopCategoryMemberShip.ShowMemberShip();
        }
        else if (part - 1 < locationShopCategoryElements.Count)
        {
            locationShopCategoryElements.Values.ElementAt(part - 1).ShowItemElements();
        }
    }

    /// <summary>The steps of <see cref="DrawAhead(int)"/>: the carousel, the membership card, each block, then the rest.</summary>
    public const int DrawAheadParts = 3 + BlockCount;

    /// <summary>
    /// Lays the shop out and rasterises its texts ahead, one part a frame, after <see cref="FillAhead(int)"/>:
    /// sixty new labels would otherwise all be drawn in the frame that first shows them.
    /// </summary>
    public void DrawAhead(int part)
    {
        if (Root is not { } root)
            return;
        Widget? what = part switch
        {
            0 => shopCategoryPackage,
            1 => shopCategoryMemberShip,
            _ when part - 2 < locationShopCategoryElements.Count => locationShopCategoryElements.Values.ElementAt(part - 2),
            _ when part == DrawAheadParts - 1 => this,
            _ => null,
        };
        if (what is not null)
            root.DrawAhead(this, what);
    }

    public override void InitializePopup()
    {
        base.InitializePopup();
        if (UserData.HasInstance)
            UserData.Instance.UserSettingData.AddChangeLanguageEvent(OnLanguageChanged, false);
    }

    /// <summary>The blocks' titles and the cards' words follow a language change; the tiles follow it themselves.</summary>
    void OnLanguageChanged()
    {
        Dialog.Title = UiTexts.Get(ShopTexts.Title);
        if (!isInit)
            return;
        foreach (var block in locationShopCategoryElements.Values)
            block.InitText();
        shopCategoryPackage.InitText();
        shopCategoryMemberShip.InitText();
    }

    public void ShowShopPopupByLocation(int location)
    {
        ShowPopup();
        Dialog.Title = UiTexts.Get(ShopTexts.Title);
        if (!isInit)
            Init();
        ShowElements();
        shopScrollRect.ScrollTo(0);
        SetScrollPosition(location);
    }

    /// <summary>Places the carousel, the membership card and the blocks by the rows' locations, once.</summary>
    void Init()
    {
        isInit = true;
        var placed = new SortedDictionary<int, Widget>();
        var lastItemLocation = -1;
        var next = 0;
        foreach (var row in Tables.Instance?.GetTable<ShopTable>()?.DataList ?? [])
        {
            switch (EnumNames.TryConvert<ShopCategoryType>(row._ShopCategory))
            {
                case ShopCategoryType.Package:
                    placed.TryAdd(row._Location, shopCategoryPackage);
                    break;
                case ShopCategoryType.MemberShip:
                    placed.TryAdd(row._Location, shopCategoryMemberShip);
                    break;
                case ShopCategoryType.Item when row._IsEnabled > 0:
                    if (row._Location > lastItemLocation && !locationShopCategoryElements.ContainsKey(row._Location) && next < shopCategoryElements.Count)
                    {
                        var block = shopCategoryElements[next++];
                        block.Bind(row._Location, BlockTitle(row));
                        locationShopCategoryElements[row._Location] = block;
                        placed.TryAdd(row._Location, block);
                        lastItemLocation = row._Location;
                    }
                    if (locationShopCategoryElements.TryGetValue(row._Location, out var owner))
                        owner.AddRow(row);
                    break;
            }
        }
        foreach (var widget in placed.Values)
            shopScrollContent.Add(widget);
    }

    /// <summary>A block is named by what its first row sells.</summary>
    static int BlockTitle(ShopTableData row) => row._ItemId switch
    {
        >= 5001 and <= 5999 => ShopTexts.Boxes,
        (int)GoodsType.Gem => ShopTexts.Gems,
        (int)GoodsType.NormalTicket or (int)GoodsType.RareTicket or (int)GoodsType.SkipAD or GameConfig.TimeRevenue => ShopTexts.Tickets,
        >= GameConfig.FirstCostumeCard and <= GameConfig.LastCostumeCard => ShopTexts.Cards,
        _ => ShopTexts.NoAds,
    };

    void ShowElements()
    {
        shopCategoryPackage.ShowPackages();
        shopCategoryMemberShip.ShowMemberShip();
        foreach (var block in locationShopCategoryElements.Values)
            block.ShowItemElements();
    }

    /// <summary>Opens at the top of the location's block (location 1, from the gem counter, is the gems).</summary>
    void SetScrollPosition(int location)
    {
        var blocks = Blocks;
        if (location < 0 || location >= blocks.Count || location == 0)
            return;
        Root?.Refresh();
        shopScrollRect.ScrollTo(blocks[location].Rect.Y - shopScrollContent.Rect.Y - 10);
    }

    public override void ClosePopup()
    {
        UIManager.Instance?.SetGoodsToFront(false);
        base.ClosePopup();
    }
}
