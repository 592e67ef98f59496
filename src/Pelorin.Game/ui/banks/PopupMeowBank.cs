/*
 * Refresh redraws the popup in a fixed order: step markers, then count, gauge and eligibility,
 * then the button. It runs when the popup is shown and again through the apply event of the HUD's
 * piggy bank button, which ClosePopup clears. InitializePopup supplies the shop row and reward
 * type that the button and the payout depend on. A click on the break button tests the same
 * eligibility flag, grants the count as items, starts the goods effect if its managers exist, and
 * closes the popup.
 */
using System.Globalization;
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>
/// The piggy bank: how many gems it holds, its three steps along a bar, and the button that
/// breaks it open once the first step is reached, paying out the whole count.
/// </summary>
public sealed class PopupMeowBank : PopupBase
{
    public const int TitleText = 2302, BreakText = 2303, HintText = 2304;
    const float BarWidth = 520;

    readonly Widget _rewardParent = new("steps") { Size = new Vector2(BarWidth, 56) };
    readonly List<StepMarker> _rewardObjectList = [];
    readonly Gauge _progressBarImage = new(GaugeColor.Yellow) { Size = new Vector2(BarWidth, 38) };
    readonly Label _bankCountText = new("0", TextStyles.Title with { FontSize = 52 }) { Size = new Vector2(260, 66) };
    readonly Paragraph _hint = new(560, TextStyles.Body);
    readonly CommonButton _purchaseButton = new(CommonButtonColor.GREEN, "", null, "break") { Size = new Vector2(300, 100) };
    ShopTableData _shopTableData;
    GoodsType piggyBankRewardGoodsType;
    /// <summary>
    /// _isPurchaseEnabled is recomputed by each Refresh and cleared by a payout; _isFlying is true
    /// from the start of the goods effect until its callback runs, and blocks another payout
    /// meanwhile.
    /// </summary>
    bool _isPurchaseEnabled, _isFlying;

    public PopupMeowBank() : base(nameof(PopupMeowBank)) { }

    public CommonButton PurchaseButton => _purchaseButton;
    public Label BankCountText => _bankCountText;
    public Gauge ProgressBar => _progressBarImage;
    public IReadOnlyList<StepMarker> Markers => _rewardObjectList;
    public bool IsPurchaseEnabled => _isPurchaseEnabled;

    protected override Widget Build() => new Dialog(UiTexts.Get(TitleText))
    {
        new Icon(null, "piggy") { Size = new Vector2(250, 210), PreserveAspect = true, RaycastTarget = false }.Art(BankArt.PiggyBank, ResourcesLoader.Atlas_UI_Shop),
        new Row(spacing: 10) { new Icon(ResourcesLoader.LoadGoodsSprite(GoodsType.Gem)) { Size = new Vector2(60, 60), PreserveAspect = true }, _bankCountText },
        new Column(spacing: 4) { _rewardParent, _progressBarImage },
        _hint,
        _purchaseButton,
    };

    public override void InitializePopup()
    {
        base.InitializePopup();
        // Without a table manager or a shop table this is a default row with _Index 0, which
        // SetPurchaseButton and the click handler both treat as not purchasable.
        _shopTableData = Tables.Instance?.GetTable<ShopTable>()?.GetData((int)GameConfig.Const_Cat_Bank_Purchase_Key) ?? default;
        piggyBankRewardGoodsType = (GoodsType)(int)GameConfig.Const_Cat_Bank_Reward_Item;
        _purchaseButton.AddListener(OnClickPurchaseButton);
    }

    public override void ShowPopup()
    {
        base.ShowPopup();
        Dialog.Title = UiTexts.Get(TitleText);
        _purchaseButton.Text = UiTexts.Get(BreakText);
        _purchaseButton.SetIcon(ResourcesLoader.LoadGoodsSprite(piggyBankRewardGoodsType));
        // Registered before the first Refresh, so the HUD button can redraw the open popup;
        // ClosePopup must undo it.
        UIManager.Instance?.MeowBankButton.SetApplyEvent(Refresh);
        Refresh();
    }

    public override void ClosePopup()
    {
        base.ClosePopup();
        UIManager.Instance?.MeowBankButton.SetApplyEvent(null);
    }

    /// <summary>
    /// The order matters: SetProgressStatus sets the eligibility flag from the count, and
    /// SetPurchaseButton may then veto it before applying it to the button.
    /// </summary>
    public void Refresh()
    {
        SetProgressRewards();
        SetProgressStatus();
        SetPurchaseButton();
    }

    void SetProgressRewards()
    {
        // Markers are reused between refreshes, so all are hidden first; a non-positive last step
        // then leaves the bar without markers.
        foreach (var m in _rewardObjectList)
            m.SetActive(false);
        var max = GameConfig.Const_Cat_Bank_Step3_Max;
        if (max <= 0)
            return;
        float[] steps = [GameConfig.Const_Cat_Bank_Step1_Max, GameConfig.Const_Cat_Bank_Step2_Max, max];
        for (var i = 0; i < steps.Length; i++)
        {
            if (i >= _rewardObjectList.Count)
                _rewardObjectList.Add(_rewardParent.Add(new StepMarker()));
            var marker = _rewardObjectList[i];
            marker.Value.Text = ((int)steps[i]).ToString(CultureInfo.InvariantCulture);
            marker.SetActive(true);
            // The last step marks the full width, so with steps of 100, 200 and 400 the offsets
            // are 130, 260 and 520.
            marker.Offset = new Vector2(BarWidth * steps[i] / max, 0);
        }
    }

    void SetProgressStatus()
    {
        var count = UserData.Instance.UserOtherData.PiggyBankCount;
        // Groups thousands and still prints a digit for zero: 12345 gives "12,345" and 0 gives
        // "0".
        _bankCountText.Text = count.ToString("#,0", CultureInfo.InvariantCulture);
        var max = GameConfig.Const_Cat_Bank_Step3_Max;
        // The first step opens the bank, while the gauge below fills against the third; a count
        // beyond the third step is clamped to a full bar but still paid in full.
        _isPurchaseEnabled = max > 0 && count >= GameConfig.Const_Cat_Bank_Step1_Max;
        _progressBarImage.Amount = max > 0 ? Math.Clamp(count / max, 0, 1) : 0;
        _hint.Text = string.Format(UiTexts.Get(HintText), ((int)GameConfig.Const_Cat_Bank_Step1_Max).ToString(CultureInfo.InvariantCulture));
    }

    void SetPurchaseButton()
    {
        if (_shopTableData._Index <= 0)
            _isPurchaseEnabled = false;
        _purchaseButton.SetEnableLook(_isPurchaseEnabled);
    }

    public void OnClickPurchaseButton()
    {
        // Repeats the button's conditions, since this method is public and SetEnableLook is not
        // relied on to stop a call; it also waits for popup animation to end.
        if (!_isPurchaseEnabled || _shopTableData._Index <= 0 || _isFlying || IsAnim)
            return;
        var data = UserData.Instance;
        // Read before PiggyBankStepUp, so the payout uses the count as it stood at the click.
        var count = data.UserOtherData.PiggyBankCount;
        data.UserShopData.AddPurchaseHistory(_shopTableData, 1);
        data.AddItems((int)piggyBankRewardGoodsType, count);
        data.UserOtherData.PiggyBankStepUp();
        // Blocks a second payout until a Refresh evaluates the bank again.
        _isPurchaseEnabled = false;
        if (EffectManager.Instance is { } effects && UIManager.Instance is { } hud)
        {
            // Set before the effect starts, so even a callback that ran at once would find it
            // true. The items are already granted by then, so the payout does not depend on the
            // effect.
            _isFlying = true;
            effects.EarnGoodsEffect((int)piggyBankRewardGoodsType, 5, _purchaseButton, () =>
            {
                // Lets just the first callback of a flight start the HUD's reward routine.
                if (!_isFlying)
                    return;
                _isFlying = false;
                hud.StartRoutine(hud.IMeowBankRewardReceived(), nameof(UIManager.IMeowBankRewardReceived));
            }, hud.ShopButtonTransform);
        }
        UIManager.Instance?.MeowBankButton.Refresh();
        OnClickClose();
    }

    /// <summary>A step along the bar: a coin-topped flag with its count.</summary>
    public sealed class StepMarker : Widget
    {
        public StepMarker() : base("step")
        {
            // Anchored to the left edge of the bar, so the x offset set by SetProgressRewards is a
            // distance from the bar's start.
            Anchor = new Vector2(0, 0.5f);
            Size = new Vector2(72, 56);
            Add(new Image(null, "flag") { FillParent = true, PreserveAspect = true, RaycastTarget = false }.Art(BankArt.StepMarker, ResourcesLoader.Atlas_UI_Shop));
            Value = Add(new Label("", TextStyles.Small with { FontSize = 20 }) { Anchor = new Vector2(0.5f, 0.4f), Size = new Vector2(70, 26), ShrinkToFit = true });
        }

        public Label Value { get; }
    }
}
