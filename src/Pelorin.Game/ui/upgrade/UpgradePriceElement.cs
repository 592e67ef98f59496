/*
 * Shows one product's level, sale price and next cost, and keeps its button in step with the
 * player's money. SetProductData is the entry point: it registers the listeners, binds the
 * product, finds its machines, reads the saved level and price, and then runs SetCost, SetDisplay
 * and RunReward in that order. Money changes come in through SetButton and cost buffs through
 * OnCostBuff. A press goes through _tap, which SetButton points at buying, at clearing the
 * tutorial step or at keeping the gauge full. Unbind drops the money listener, and the next
 * SetProductData registers it again.
 */
using System.Globalization;
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.Sim;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>
/// One product's sale price on the price tab: its level and price, the next level's cost on a
/// button that repeats while held, and the gauge toward the next jump reward.
/// </summary>
public sealed partial class UpgradePriceElement : ListRow
{
    readonly Slot productIcon = new() { Size = new Vector2(130, 130) };
    readonly Label productName = new("", TextStyles.Name) { Size = new Vector2(NameWidth, 36), ShrinkToFit = true };
    readonly Label productPriceText = new("", TextStyles.Amount with { Color = UiArt.MoneyGreen, Align = TextAlign.Left, FontSize = 26 }) { Size = new Vector2(206, 32) };
    readonly Gauge rewardFill = new(GaugeColor.Blue) { Size = new Vector2(196, 26) };
    readonly Label rewardLevel = new("", TextStyles.Body with { FontSize = 18, Align = TextAlign.Left }) { Size = new Vector2(206, 22), ShrinkToFit = true };
    readonly CommonButton upgradeButton = new(CommonButtonColor.GREEN) { Size = new Vector2(176, 80) };
    readonly Icon upgradeChefIcon = new(null, "chef") { Size = new Vector2(30, 30) };
    readonly Icon upgradeFarmerIcon = new(null, "farmer") { Size = new Vector2(30, 30) };

    /// <summary>
    /// The share of the table cost the player pays, in percent; 100 means no discount.
    /// </summary>
    int _productCostBuff = 100;
    int _currentLevel;
    /// <summary>
    /// _cachedCost is the table cost of the next level and _currentCost is what remains after the
    /// discount. Payment and the button use the latter.
    /// </summary>
    BigInteger _cachedProfit, _cachedCost, _currentCost;
    ProductTableData _cachedProductData;
    bool _bound, _isMax, _isInit;
    readonly List<FacilityMaker> _cachedFacilityMaker = [];
    Action<BigInteger>? goodsChangeCallback;
    Action? _tap;

    public UpgradePriceElement()
    {
        Name = nameof(UpgradePriceElement);
        Add(productIcon);
        Add(new Column(spacing: 3, alignment: TextAlign.Left)
        {
            new Row(spacing: 6, alignment: TextAlign.Left) { productName, upgradeChefIcon, upgradeFarmerIcon },
            productPriceText,
            rewardFill,
            rewardLevel,
        });
        Add(upgradeButton);
        upgradeButton.SetIcon(UiArt.Goods(GoodsType.Money));
        // Reads _tap at each press, so while the button is held a repeat follows the state left by
        // the one before: once the money runs out, the next repeat no longer buys.
        upgradeButton.AddListener(() => _tap?.Invoke());
        upgradeButton.AddLongClicker();
        upgradeChefIcon.SetActive(false);
        upgradeFarmerIcon.SetActive(false);
    }

    public CommonButton UpgradeButton => upgradeButton;
    public int ProductIndex => _cachedProductData._Index;
    public int CurrentLevel => _currentLevel;
    public BigInteger CurrentCost => _currentCost;
    public bool IsMax => _isMax;
    public Gauge RewardFill => rewardFill;
    public string LevelText => productIcon.Level.Text;
    public string ProductName => productName.Text;

    /// <summary>The upgrade button's screen rectangle, for the tutorial's hint.</summary>
    public Widget GetUpgradeButtonTr() => upgradeButton;

    static UserData Data => UserData.Instance;

    /// <summary>Binds a product; the cost of its next level, 0 at the top.</summary>
    public BigInteger SetProductData(ProductTableData product)
    {
        if (!_isInit)
        {
            _isInit = true;
            // Registered once for the row, behind _isInit, since lists call SetProductData again
            // and again on the same row.
            Data.AddBuffChangeCallback(BuffType.ProductUpgradeCost, OnCostBuff);
            rewardFill.Amount = 0;
        }
        if (goodsChangeCallback is null)
            goodsChangeCallback = Data.AddGoodsChangeCallback(GoodsType.Money, SetButton);
        // Binding has to come before CollectMakers, which filters by the bound product, and
        // rebinding the same product is avoided because it would drop the pending reward.
        if (!_bound || product._Index != _cachedProductData._Index)
            BindProduct(product);
        InitText();
        // Machines bought since the last binding level up too.
        CollectMakers();
        // Level and price are read again on each call, so the row also picks up changes made
        // elsewhere.
        _currentLevel = Data.UserStageData.GetProductLevel(product._Index);
        _cachedProfit = Data.UserStageData.GetProductPrice(product._Index);
        SetCost();
        SetDisplay();
        RunReward();
        return _currentLevel < _cachedProductData._MaxLevel ? _currentCost : BigInteger.Zero;
    }

    void BindProduct(ProductTableData product)
    {
        _bound = true;
        var jumps = Tables.Instance!.GetTable<ProductJumpTable>()!;
        _cachedProductData = product;
        // The product names these two levels by their ids in the jump table. They are replaced by
        // the levels themselves, so that they can be compared with _currentLevel.
        _cachedProductData._UpgradeLevel = jumps.GetData(product._UpgradeLevel)._Lv;
        _cachedProductData._MaxLevel = jumps.GetData(product._MaxLevel)._Lv;
        _isMax = false;
        // A reward stored for the previous product must not be paid when this one happens to reach
        // the same level.
        ClearPendingReward();
        productIcon.SetIcon(ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Product, product._Icon));
    }

    /// <summary>Writes the product's name in the player's language.</summary>
    public void InitText() => productName.Text = _bound ? GameUtil.GetDes(_cachedProductData._Name) : "";

    void CollectMakers()
    {
        _cachedFacilityMaker.Clear();
        // A machine belongs to the product if its output stack currently holds it or if its
        // ValueId names it. Without a stage the list stays empty.
        if (GameScene.Instance?.CurrentStage is { } stage)
            _cachedFacilityMaker.AddRange(stage.GetPurchasedFacilitys<FacilityMaker>(FacilityType.Maker)
                .Where(m => m.OutputStacker.CurrentProductIndex == _cachedProductData._Index || m.ValueId == _cachedProductData._Index));
        // With no machines there is no worker to announce, so the icons go and the name gets its
        // full width back.
        if (_cachedFacilityMaker.Count == 0)
        {
            upgradeChefIcon.SetActive(false);
            upgradeFarmerIcon.SetActive(false);
            FitName();
        }
    }

    /// <summary>As wide as the lines below the name, less the worker icon when one stands beside it.</summary>
    const float NameWidth = 206, IconRoom = 36;

    /// <summary>
    /// With a worker icon beside it the name shrinks from 206 to 170, which keeps the line as wide
    /// as those below.
    /// </summary>
    void FitName() => productName.Size = new Vector2(upgradeChefIcon.ActiveSelf || upgradeFarmerIcon.ActiveSelf ? NameWidth - IconRoom : NameWidth, 36);

    void OnCostBuff(int buff)
    {
        _productCostBuff = 100 - buff;
        // A buff can arrive before any product is bound. The percentage is then just kept, and the
        // first SetCost uses it.
        if (_bound)
        {
            SetCost();
            SetDisplay();
        }
    }

    void SetCost()
    {
        var prices = Tables.Instance!.GetTable<ProductPriceTable>()!;
        _cachedCost = prices.GetProductPrice(_cachedProductData._PriceIndex, _currentLevel);
        // A buff of 15 leaves 85 percent, so a cost of 999 becomes 84915 / 100 = 849, rounded
        // down. The multiplication must come first, because 85 / 100 in whole numbers is 0.
        _currentCost = _cachedCost * _productCostBuff / 100;
        Data.UserStageData.CacheUpgradeCost(_cachedProductData._Index, _currentCost);
    }

    void SetDisplay()
    {
        if (_currentLevel < _cachedProductData._MaxLevel)
        {
            _isMax = false;
            productIcon.Level.Text = string.Format(CultureInfo.InvariantCulture, "Lv.{0}", _currentLevel);
            upgradeButton.Text = GameUtil.ConvertNumberToShort(_currentCost);
        }
        else
        {
            _isMax = true;
            productIcon.Level.Text = UpgradeTexts.Max;
            upgradeButton.Text = UpgradeTexts.Max;
            rewardFill.Amount = 1;
            // Replaces the cost SetCost has just stored, so SetCost must run before SetDisplay;
            // zero marks a product with nothing left to buy.
            Data.UserStageData.CacheUpgradeCost(_cachedProductData._Index, BigInteger.Zero);
        }
        // Runs after _isMax and _currentCost are settled, since SetButton decides from both. The
        // money itself may not have changed.
        SetButton(Data.GetGoods(GoodsType.Money));
        productPriceText.Text = GameUtil.ConvertNumberToShort(_cachedProfit);
    }

    void SetButton(BigInteger money)
    {
        if (_isMax)
        {
            // At the top a press buys nothing and merely keeps the gauge full.
            _tap = () => rewardFill.Amount = 1;
            upgradeButton.SetDisableColor();
            upgradeButton.SetDisableText();
            upgradeButton.ButtonIcon.SetActive(false);
        }
        else if (money >= _currentCost)
        {
            _tap = OnClickUpgrade;
            upgradeButton.SetEnableColor();
            upgradeButton.SetEnableText();
            upgradeButton.ButtonIcon.SetActive(true);
        }
        else
        {
            // The first press still clears the price hint, so a short purse cannot lock the player in.
            _tap = ClearPriceStep;
            upgradeButton.SetDisableColor();
            upgradeButton.SetAlertText();
            upgradeButton.ButtonIcon.SetActive(true);
        }
    }

    /// <summary>Stops listening to the money (the row is hidden or its list closed).</summary>
    public void Unbind()
    {
        // The instance is checked first because the row may be closed after the user data is gone.
        // Clearing the field lets SetProductData register anew.
        if (goodsChangeCallback is not null && UserData.HasInstance)
            Data.RemoveGoodsChangeCallback(GoodsType.Money, goodsChangeCallback);
        goodsChangeCallback = null;
    }
}
