using System.Globalization;
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Services;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>
/// The VIP customer's order: what the car wants with a gauge per product, the time it still waits,
/// and, once everything is delivered, its reward, taken as it is or multiplied by an advert. The
/// bay drives it; the popup lives as long as the game.
/// </summary>
public sealed partial class PopupVIPCustomer : PopupBase
{
    public const int TitleText = 3500, HintText = 3501, TimeLeftText = 3502, DoneText = 3503, ClaimText = 1101;

    /// <summary>How many products an order can list (and its reward count).</summary>
    public const int RowCount = 5;

    /// <summary>How many coins fly when the reward is taken.</summary>
    public const int PaidCoins = 10;

    readonly Label remainTimeText = new("", TextStyles.Name with { Align = TextAlign.Center, FontSize = 28 }) { Size = new Vector2(420, 38), ShrinkToFit = true };
    readonly Paragraph hint = new(560, TextStyles.Body);
    readonly List<VIPCustomerElement> productElements = [];
    readonly Label rewardText = new("", TextStyles.Amount with { FontSize = 44, Align = TextAlign.Center }) { Size = new Vector2(260, 56), ShrinkToFit = true };
    readonly Label rewardBuffText = new("", TextStyles.Amount with { FontSize = 30, Align = TextAlign.Left }) { Size = new Vector2(110, 40), ShrinkToFit = true };
    readonly CommonButton rewardButton = new(CommonButtonColor.GREEN, "", null, "reward") { Size = new Vector2(250, 96) };
    readonly CommonButton adRewardButton = new(CommonButtonColor.ORANGE, "", null, "advert reward") { Size = new Vector2(250, 96) };
    readonly Dictionary<int, int> _cachedProductData = [];
    readonly Row _buttons = new(spacing: 24);
    BigInteger _cachedRewardValue, _buffedRewardValue;
    Action<int>? _vipCustomerRewardBuffCB;
    Action<int>? _priceListener;
    UserStageData? _priceRecord;
    UserData? _buffData;
    readonly int _adIndex = (int)ADRewardLogType.vip;
    ADTableData _adTableData;
    Action? _rewardCB;
    bool _isInit;

    public PopupVIPCustomer() : base(nameof(PopupVIPCustomer))
    {
        for (var i = 0; i < RowCount; i++)
            productElements.Add(new VIPCustomerElement());
        rewardButton.AddListener(OnClickReward);
        adRewardButton.AddListener(OnClickADReward);
        rewardButton.SetIcon(UiArt.Goods(GoodsType.Money));
        adRewardButton.SetIcon(ResourcesLoader.LoadADIcon());
        SetButtons(false);
    }

    public IReadOnlyList<VIPCustomerElement> ProductElements => productElements;
    public CommonButton RewardButton => rewardButton;
    public CommonButton ADRewardButton => adRewardButton;
    public Label RewardText => rewardText;
    public Label RewardBuffText => rewardBuffText;
    public Label RemainTimeText => remainTimeText;

    /// <summary>The reward as it is shown and paid, with the VIP-reward buff.</summary>
    public BigInteger BuffedRewardValue => _buffedRewardValue;

    /// <summary>Whether the reward is on offer (every piece delivered).</summary>
    public bool IsRewardOffered => _rewardCB is not null;

    protected override Widget Build()
    {
        var list = new Column(spacing: 10);
        foreach (var row in productElements)
            list.Add(row);
        return new Dialog(UiTexts.Get(TitleText))
        {
            hint,
            new Row(spacing: 10)
            {
                new Icon(null, "clock") { Size = new Vector2(40, 40) }.Art(InGameSprites.IconIngameClock, ResourcesLoader.Atlas_UI_InGame),
                remainTimeText,
            },
            list,
            new Row(spacing: 8)
            {
                new Icon(null, "money") { Size = new Vector2(56, 56) }.Art("UI_Icon_" + GoodsType.Money, ResourcesLoader.Atlas_UI_Icon),
                rewardText,
                rewardBuffText,
            },
            _buttons.With(rewardButton, adRewardButton),
        };
    }

    public override void ShowPopup()
    {
        base.ShowPopup();
        Dialog.Title = UiTexts.Get(TitleText);
        rewardButton.Text = UiTexts.Get(ClaimText);
        if (!_isInit)
        {
            _isInit = true;
            _adTableData = Tables.Instance?.GetTable<ADTable>()?.GetData(_adIndex) ?? default;
        }
        ListenToPrices();
        adRewardButton.Text = string.Format(CultureInfo.InvariantCulture, "x{0}", _adTableData._RewardValue1);
        ShowHint();
        ChangeRemainTime();
    }

    /// <summary>
    /// Prices are heard on the record of the market in play: a move to the next market makes a
    /// new record, and the reward must follow its prices, not the old ones. The buff is heard on the
    /// player state in use, which a cloud restore replaces.
    /// </summary>
    void ListenToPrices()
    {
        var data = UserData.Instance;
        if (_buffData != data)
        {
            _buffData?.RemoveBuffChangeCallback(BuffType.VIPCustomerReward, _vipCustomerRewardBuffCB);
            _vipCustomerRewardBuffCB ??= _ => SetDefaultRewardValue();
            _buffData = data;
            data.AddBuffChangeCallback(BuffType.VIPCustomerReward, _vipCustomerRewardBuffCB);
        }
        var record = data.UserStageData;
        if (_priceRecord == record)
            return;
        if (_priceRecord is not null && _priceListener is not null)
            _priceRecord.CurrentProductChangeCallback -= _priceListener;
        _priceListener ??= _ => SetDefaultRewardValue();
        _priceRecord = record;
        record.CurrentProductChangeCallback += _priceListener;
        SetDefaultRewardValue();
    }

    /// <summary>A new or restored order: a row per product, as many as there are rows; the reward hides until everything is delivered.</summary>
    public void SetProductList(Dictionary<int, int> productData)
    {
        _cachedProductData.Clear();
        _rewardCB = null;
        var entries = productData.ToList();
        for (var i = 0; i < productElements.Count; i++)
        {
            var row = productElements[i];
            if (i < entries.Count)
            {
                _cachedProductData[entries[i].Key] = entries[i].Value;
                row.SetActive(true);
                row.SetProductIndex(entries[i].Key);
                row.SetMaxCount(entries[i].Value);
            }
            else
            {
                row.SetActive(false);
            }
        }
        if (IsInitialized)
            ListenToPrices();
        SetDefaultRewardValue();
        SetButtons(false);
        ShowHint();
    }

    /// <summary>The order's worth at today's prices, plus the configured share, raised by the VIP-reward buff.</summary>
    public void SetDefaultRewardValue()
    {
        var record = UserData.Instance.UserStageData;
        var sum = BigInteger.Zero;
        foreach (var (product, count) in _cachedProductData)
            sum += BigInteger.Max(0, record.GetProductPrice(product)) * count;
        _cachedRewardValue = sum + sum * (int)GameConfig.Const_VIP_Customer_ProductList_Coeff / 100;
        var buff = UserData.Instance.GetBuff(BuffType.VIPCustomerReward);
        _buffedRewardValue = _cachedRewardValue * (100 + buff) / 100;
        rewardText.Text = GameUtil.ConvertNumberToShort(_buffedRewardValue);
        rewardBuffText.SetActive(buff > 0);
        if (buff > 0)
        {
            rewardBuffText.Text = string.Format(CultureInfo.InvariantCulture, "+{0}%", buff);
            rewardBuffText.Style = rewardBuffText.Style with { Color = UiArt.Named(ColorManager.TEXT_BUFF) };
        }
    }

    public void ChangeRemainCount(int productIndex, int remainCount)
    {
        var at = _cachedProductData.Keys.ToList().IndexOf(productIndex);
        if (at >= 0)
            productElements[at].ChangeRemainCount(remainCount);
    }

    /// <summary>The seconds the car still waits, here and on the display's notice.</summary>
    public void ChangeRemainTime()
    {
        var seconds = UserData.Instance.UserStageData.VIPDuration;
        remainTimeText.Text = $"{UiTexts.Get(TimeLeftText)} {GameUtil.ConvertTimeToUnit(seconds, true, 2)}";
        UIManager.Instance?.VIPNoticeBubble.SetVIPTime(seconds);
    }

    /// <summary>Everything is delivered: the reward is on offer, and <paramref name="rewardCB"/> sends the car off once it is taken.</summary>
    public void SetReward(Action rewardCB)
    {
        _rewardCB = rewardCB;
        SetButtons(true);
        ShowHint();
    }

    void SetButtons(bool shown)
    {
        rewardButton.SetActive(shown);
        adRewardButton.SetActive(shown);
        _buttons.SetActive(shown);
    }

    void ShowHint() => hint.Text = UiTexts.Get(_rewardCB is null ? HintText : DoneText);

    void OnClickReward()
    {
        if (IsAnim || TakeReward() is not { } done)
            return;
        EffectManager.Instance?.EarnGoodsEffect((int)GoodsType.Money, PaidCoins, rewardButton, null);
        UserData.Instance.AddGoods(GoodsType.Money, _buffedRewardValue);
        done();
        OnClickClose();
    }

    void OnClickADReward()
    {
        if (IsAnim || _rewardCB is null)
            return;
        Qob_Adverts.Instance?.ShowRewardedAd(_adIndex, () =>
        {
            if (TakeReward() is not { } done)
                return;
            EffectManager.Instance?.EarnGoodsEffect((int)GoodsType.Money, PaidCoins, adRewardButton, null);
            UserData.Instance.AddGoods(GoodsType.Money, _buffedRewardValue * _adTableData._RewardValue1);
            done();
            OnClickClose();
        }, null, false, "");
    }

    /// <summary>The order is paid once: the first taker gets the bay's callback, later presses nothing.</summary>
    Action? TakeReward()
    {
        var done = _rewardCB;
        _rewardCB = null;
        if (done is not null)
            SetButtons(false);
        return done;
    }
}
