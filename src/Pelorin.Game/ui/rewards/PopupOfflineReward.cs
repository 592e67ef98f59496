/*
 * Works out the money earned over a time away and pays it once. ShowOfflinePopup limits the time
 * to a cap, turns it into revenue through the current stage, adds the buff and keeps the result in
 * _reward. The two buttons pay from that stored amount, so what is paid matches what was shown.
 * They share _isPaid, which lets only one of them pay, and BlockClose, which stays set until a
 * payment is made.
 */
using System.Globalization;
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Services;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>
/// What the market earned while the player was away, up to a cap: taken as it is or doubled by an
/// advert. It stays until one of its buttons is used, and its close stamps the access time that the
/// next time away is counted from. Made for each showing, destroyed when it closes.
/// </summary>
public sealed class PopupOfflineReward : PopupOfflineRewardBase
{
    public const int TitleText = 3504, MainText = 3505, CapText = 3506, ClaimText = 1101;

    /// <summary>The advert multiplies the earnings by this.</summary>
    public const int AdvertMultiple = 2;

    /// <summary>
    /// Coin counts passed to the flying effect only; the money paid comes from _reward.
    /// </summary>
    public const int PaidCoins = 5, AdvertCoins = 10;

    readonly Paragraph mainText = new(560, TextStyles.Body);
    readonly Label rewardValue = new("", TextStyles.Amount with { FontSize = 52, Align = TextAlign.Left }) { Size = new Vector2(300, 66), ShrinkToFit = true };
    readonly Label timeValue = new("", TextStyles.Name with { Align = TextAlign.Center }) { Size = new Vector2(440, 36), ShrinkToFit = true };
    readonly Gauge timeGuage = new(GaugeColor.Yellow) { Size = new Vector2(480, 34) };
    readonly Paragraph capText = new(560, TextStyles.Body with { FontSize = 21 });
    readonly CommonButton rewardButton = new(CommonButtonColor.GREEN, "", null, "reward") { Size = new Vector2(250, 96) };
    readonly CommonButton adRewardButton = new(CommonButtonColor.ORANGE, "", null, "advert reward") { Size = new Vector2(250, 96) };
    BigInteger _reward;
    bool _isInit, _isPaid;

    public PopupOfflineReward() : base(nameof(PopupOfflineReward)) { }

    public CommonButton RewardButton => rewardButton;
    public CommonButton ADRewardButton => adRewardButton;
    public Label RewardValue => rewardValue;
    public Label TimeValue => timeValue;
    public Gauge TimeGuage => timeGuage;

    /// <summary>The earnings on offer, before any advert.</summary>
    public BigInteger Reward => _reward;

    /// <summary>The seconds that count, once capped.</summary>
    public long CountedSeconds { get; private set; }

    /// <summary>
    /// While BlockClose is set, PopupManager.OnBackKey finds this false and leaves the popup open.
    /// </summary>
    public override bool TakesBackKey => !BlockClose;

    protected override Widget Build() => new Dialog(UiTexts.Get(TitleText))
    {
        mainText,
        new Icon(null, "earnings") { Size = new Vector2(300, 200) }.Art(RewardArt.OfflineEarnings, ResourcesLoader.Atlas_UI_Shop),
        new Row(spacing: 10)
        {
            new Icon(null, "money") { Size = new Vector2(64, 64) }.Art("UI_Icon_" + GoodsType.Money, ResourcesLoader.Atlas_UI_Icon),
            rewardValue,
        },
        new Column(spacing: 6)
        {
            new Row(spacing: 8)
            {
                new Icon(null, "clock") { Size = new Vector2(38, 38) }.Art(InGameSprites.IconIngameClock, ResourcesLoader.Atlas_UI_InGame),
                timeValue,
            },
            timeGuage,
            capText,
        },
        new Row(spacing: 24) { rewardButton, adRewardButton },
    };

    public override void InitializePopup()
    {
        base.InitializePopup();
        // The listeners must be added only once: a repeated initialisation would otherwise attach
        // a second handler to each button.
        if (_isInit)
            return;
        _isInit = true;
        rewardButton.AddListener(OnClickReward);
        adRewardButton.AddListener(OnClickADReward);
        rewardButton.SetIcon(UiArt.Goods(GoodsType.Money));
        adRewardButton.SetIcon(ResourcesLoader.LoadADIcon());
    }

    /// <summary>Opens on <paramref name="offlineTime"/> seconds away, counted up to the cap.</summary>
    public override void ShowOfflinePopup(long offlineTime)
    {
        // The block and the close callback are in place before ShowPopup, so the popup is never on
        // screen without them.
        BlockClose = true;
        closeCB = _ =>
        {
            if (UserData.HasInstance)
                UserData.Instance.UserTimeData.SetRecentAccessTime();
            Destroy();
        };
        ShowPopup();
        Dialog.Title = UiTexts.Get(TitleText);
        mainText.Text = UiTexts.Get(MainText);
        rewardButton.Text = UiTexts.Get(ClaimText);
        adRewardButton.Text = string.Format(CultureInfo.InvariantCulture, "x{0}", AdvertMultiple);

        var data = UserData.Instance;
        var buff = data.GetBuff(BuffType.OfflineMaxTime);
        // The buff is a percentage on top of the configured time: with 7200 seconds and a buff of
        // 50, the cap is 7200 * 150 * 0.01, about 10800. Without a buff the configured value is
        // used as it is.
        var cap = buff <= 0 ? (long)(int)GameConfig.Time_Offline_Money : (long)(GameConfig.Time_Offline_Money * (buff + 100) * 0.01f);
        // A negative time away counts as 0. Math.Max keeps the upper bound from dropping below the
        // lower one, which would make Math.Clamp throw.
        var t = Math.Clamp(offlineTime, 0, Math.Max(0, cap));
        CountedSeconds = t;
        // Limiting to int.MaxValue before the cast keeps a very long time from wrapping to a
        // negative number.
        timeValue.Text = GameUtil.ConvertTimeToUnit((int)Math.Min(t, int.MaxValue), true, 3);
        // The share of the cap that was used, from 0 to 1; a cap of 0 gives an empty gauge instead
        // of a division by zero.
        timeGuage.Amount = cap <= 0 ? 0 : t / (float)cap;
        capText.Text = string.Format(UiTexts.Get(CapText), GameUtil.ConvertTimeToUnit((int)Math.Min(cap, int.MaxValue), true, 2));
        var revenue = GameScene.Instance?.CurrentStage?.GetTimeRevenue(t) ?? BigInteger.Zero;
        // Multiplies before dividing because BigInteger division drops the fraction: 250 with a
        // buff of 20 gives 250 * 120 / 100 = 300, while 120 / 100 on its own would be 1. With no
        // current stage the reward is 0.
        _reward = revenue * (100 + data.GetBuff(BuffType.OfflineReward)) / 100;
        rewardValue.Text = GameUtil.ConvertNumberToShort(_reward);
    }

    void OnClickReward()
    {
        // Presses are ignored while the popup animates or once either button has paid.
        if (IsAnim || _isPaid)
            return;
        _isPaid = true;
        // Lifted before OnClickClose, since the block is there to hold the popup open until it is
        // paid.
        BlockClose = false;
        UserData.Instance.AddGoods(GoodsType.Money, _reward);
        EffectManager.Instance?.EarnGoodsEffect((int)GoodsType.Money, PaidCoins, rewardButton, null);
        OnClickClose();
    }

    void OnClickADReward()
    {
        if (IsAnim || _isPaid)
            return;
        // Nothing is marked as paid here, only in the callback, so until that runs the plain
        // reward can still be taken.
        Qob_Adverts.Instance?.ShowRewardedAd((int)ADRewardLogType.offline, () =>
        {
            // Checked again because the callback runs later than the press, and the plain reward
            // may have been taken in between.
            if (_isPaid)
                return;
            _isPaid = true;
            BlockClose = false;
            // The multiple applies to the buffed reward, so an offer of 300 pays 600.
            UserData.Instance.AddGoods(GoodsType.Money, _reward * AdvertMultiple);
            EffectManager.Instance?.EarnGoodsEffect((int)GoodsType.Money, AdvertCoins, rewardButton, null);
            OnClickClose();
        }, null, false, "");
    }
}
