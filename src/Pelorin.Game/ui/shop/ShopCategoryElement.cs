/*
 * Shows the item rows of one shop location under a title, three tiles to a line. PopupShop calls
 * Bind once, then AddRow for each row, and ShowItemElements at every opening or when tiles are
 * made ahead. Tile i stands for row i, and a tile keeps the first row it is given, so rows may be
 * appended but not reordered or removed once tiles exist.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>A block of the shop: a titled grid of the tiles of one location's item rows.</summary>
public sealed class ShopCategoryElement : Column
{
    readonly Label categoryTitle = new("", TextStyles.Name with { FontSize = 30, Align = TextAlign.Left }) { Size = new Vector2(600, 40) };
    readonly Grid shopElementContent = new(ShopItemElement.TileSize, columns: 3, spacing: new Vector2(14, 16));
    readonly List<ShopItemElement> shopItemElements = [];
    readonly List<ShopTableData> shopTableData = [];

    public ShopCategoryElement() : base(spacing: 10)
    {
        Name = nameof(ShopCategoryElement);
        Add(categoryTitle);
        Add(shopElementContent);
    }

    public IReadOnlyList<ShopTableData> ShopTableData => shopTableData;
    public Widget ShopElementTr => this;
    public IReadOnlyList<ShopItemElement> Tiles => shopItemElements;
    public int Location { get; private set; } = -1;
    int _titleText;
    public string Title => categoryTitle.Text;

    /// <summary>Takes a location: its title names what its rows sell.</summary>
    public void Bind(int location, int titleText)
    {
        Location = location;
        _titleText = titleText;
        InitText();
    }

    /// <summary>Writes the title in the player's language.</summary>
    public void InitText() => categoryTitle.Text = UiTexts.Get(_titleText);

    public void AddRow(ShopTableData row) => shopTableData.Add(row);

    public void ShowItemElements()
    {
        for (var i = 0; i < shopTableData.Count; i++)
        {
            // Makes a tile only for a row that has none yet, from the pool or, when that yields
            // null, directly in the grid; later openings reuse it.
            if (i >= shopItemElements.Count)
                shopItemElements.Add(PrefabManager.Instance?.GetPrefab<ShopItemElement>(PoolKeys.KEY_UI_Shop_ItemElement, shopElementContent)
                    ?? shopElementContent.Add(new ShopItemElement()));
            shopItemElements[i].SetActive(true);
            // Called for tiles already bound too, since InitElement then reruns the opening
            // callback and rechecks a stage condition.
            shopItemElements[i].InitElement(shopTableData[i]);
        }
        for (var i = shopTableData.Count; i < shopItemElements.Count; i++)
            shopItemElements[i].SetActive(false);
    }
}
