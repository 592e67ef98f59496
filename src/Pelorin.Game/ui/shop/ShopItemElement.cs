using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>
/// One tile of an item block: the row's picture, title, sticker and a buy button that charges the
/// row's price kind. Gifts (price type IAP) say so on the button and are granted on press.
/// </summary>
public partial class ShopItemElement : Image
{
    public static readonly Vector2 TileSize = new(190, 262);

    public delegate bool PurchasableDelegate();

    readonly Image itemImage = new Icon(null, "item") { PreserveAspect = true, RaycastTarget = false };
    readonly Label itemTitle = new("", TextStyles.Name with { FontSize = 22, Align = TextAlign.Center }) { ShrinkToFit = true, Wrap = true, BalanceLines = true, MinFontSize = 16 };
    readonly Image tagObject = new Image(null, "sticker") { Size = new Vector2(92, 40) }.Art(ShopArt.Sticker, ResourcesLoader.Atlas_UI_Shop);
    readonly Label tagText = new("", TextStyles.Small with { FontSize = 18, OutlineWidth = 3 }) { FillParent = true, ShrinkToFit = true, MinFontSize = 10, Margins = new Margins(6, 2, 6, 6) };
    readonly Image discountObject = new Image(null, "discount") { Size = new Vector2(150, 30) }.Art(ShopArt.Discount, ResourcesLoader.Atlas_UI_Shop);
    readonly Label discountText = new("", TextStyles.Body with { FontSize = 17 }) { FillParent = true, ShrinkToFit = true, MinFontSize = 10 };
    readonly CommonButton buyButton = new(CommonButtonColor.GREEN) { Size = new Vector2(168, 72) };

    PurchasableDelegate? purchasableDelegate;
    ShopTableData _cachedShopData;
    bool _isIAP, _isCondition, _isLimit, _isInit;

    /// <summary>Run each time the shop shows the tile (the time-warp tile recounts its money).</summary>
    public Action? popupOpenCallBack { get; set; }

    public ShopItemElement() : base(null, nameof(ShopItemElement))
    {
        this.Art(ShopArt.Tile, ResourcesLoader.Atlas_UI_Shop);
        Size = TileSize;
        Add(itemTitle).Also(t => { t.AnchorMin = new Vector2(0, 0); t.AnchorMax = new Vector2(1, 0); t.Pivot = new Vector2(0.5f, 0); t.Margins = new Margins(4, 0, 4, 0); t.Offset = new Vector2(0, 4); t.Size = new Vector2(0, 52); });
        // Below the title's two lines, so that a long name is never drawn under the picture.
        Add(itemImage).Also(i => { i.Anchor = new Vector2(0.5f, 0); i.Pivot = new Vector2(0.5f, 0); i.Offset = new Vector2(0, 58); i.Size = new Vector2(118, 94); });
        Add(discountObject).Also(d => { d.Anchor = new Vector2(0.5f, 0); d.Pivot = new Vector2(0.5f, 0); d.Offset = new Vector2(0, 152); }).Add(discountText);
        Add(buyButton).Also(b => { b.Anchor = new Vector2(0.5f, 1); b.Pivot = new Vector2(0.5f, 1); b.Offset = new Vector2(0, -8); });
        Add(tagObject).Also(t => { t.Anchor = Vector2.Zero; t.Pivot = Vector2.Zero; t.Offset = new Vector2(-10, -10); }).Add(tagText);
        buyButton.AddListener(OnClickBuy);
    }

    public CommonButton BuyButton => buyButton;
    public Label ItemTitle => itemTitle;
    public Label CostText => buyButton.ButtonText;
    public ShopTableData Row => _cachedShopData;
    public bool IsOffered => _isCondition && _isLimit;

    UserData Data => UserData.Instance;

    public virtual void InitElement(ShopTableData data)
    {
        popupOpenCallBack?.Invoke();
        if (_isInit)
        {
            // Stage conditions change without a purchase: judge them at every opening.
            if (data.Condition == ShopConditionType.Stage)
                RefreshCondition();
            return;
        }
        _isInit = true;
        _cachedShopData = data;
        Data.UserSettingData.AddChangeLanguageEvent(InitText, false);
        itemImage.Sprite = string.IsNullOrEmpty(data._Icon) ? ResourcesLoader.LoadItemSprite(data._ItemId) : ShopArt.Get(data._Icon);
        InitText();
        tagObject.SetActive(!string.IsNullOrEmpty(data._TagString));
        tagText.Text = data._TagString ?? "";
        BindPrice();
        if (data.Condition == ShopConditionType.None)
            _isCondition = true;
        else if (data._ConValue > 0)
            Data.UserShopData.AddPurchaseCallBack(data._ConValue, RefreshCondition, true);
        if (data.Limit == ShopLimitedType.None)
            _isLimit = true;
        else
            Data.UserShopData.AddPurchaseCallBack(data._Index, RefreshLimit, true);
    }

    void RefreshCondition()
    {
        _isCondition = Data.UserShopData.CheckShopConditon(_cachedShopData);
        RefreshLook();
    }

    void RefreshLimit()
    {
        _isLimit = Data.UserShopData.CheckShopLimit(_cachedShopData);
        RefreshLook();
    }

    /// <summary>A tile that cannot be bought now greys its button, so a press that does nothing is not a surprise.</summary>
    void RefreshLook()
    {
        if (IsOffered)
            buyButton.SetEnableColor();
        else
            buyButton.SetDisableColor();
        if (_isIAP)
            buyButton.Text = UiTexts.Get(_isLimit ? ShopTexts.Free : ShopTexts.SoldOut);
    }
}

static class WidgetAlso
{
    /// <summary>Sets a freshly added widget up in place, keeping the initialiser's one-expression shape.</summary>
    public static T Also<T>(this T widget, Action<T> setUp)
    {
        setUp(widget);
        return widget;
    }
}
