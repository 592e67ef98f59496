/*
 * Decides whether the wheel may be spun and who pays, and keeps the button, bubble and slots in
 * line with that. ShowPopup refreshes the day's status, binds the table rows to slots and calls
 * ResetUI. ResetButtonUI then reads the use counts and last spin time to choose between a free
 * spin, an advert spin, a running cool-down or nothing left. It records the choice in two flags
 * that OnClickSpinButton reads. SpinRoulette clears the enabled flag, and OnSpinEnd calls
 * ResetButtonUI to work it out afresh.
 */
using System.Globalization;
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>
/// The prize wheel: free spins each day, then a few paid by watching an advert with a cool-down
/// between them. A spin draws its slot first, pays an item at once, turns the wheel to stop on
/// that slot and then shows the prize (a boost starts then). Reused while the game runs.
/// </summary>
public sealed partial class PopupRoulette : PopupBase
{
    /// <summary>
    /// Sizes both the wheel and the tester's dropdown, so the two lists cover the same slots.
    /// </summary>
    public const int SlotCount = 8;
    public const int FreeSpinText = 1116, MemberFreeText = 1119, TitleText = 2300, NextSpinText = 2301;
    public const int TestFixedText = 2312, TestChargeText = 2313;

    readonly RouletteWheel _wheel = new(SlotCount);
    readonly CommonButton rouletteSpinButton = new(CommonButtonColor.GREEN, "", null, "spin") { Size = new Vector2(300, 100) };
    readonly Widget timerbubbleObj = new Image(null, "cool-down bubble") { Size = new Vector2(300, 64), Type = ImageType.Sliced }.Art(UiArt.Bubble);
    readonly Label timerCountbubbleText = new("", TextStyles.Name with { Align = TextAlign.Center, FontSize = 24 }) { FillParent = true, ShrinkToFit = true };
    readonly ListRow test_Panel = new() { Size = new Vector2(620, 110) };
    readonly Label test_resultFixCaption = new("", TextStyles.Name with { Align = TextAlign.Right, FontSize = 24 }) { Size = new Vector2(140, 60), ShrinkToFit = true, MinFontSize = 16, Wrap = true, BalanceLines = true };
    readonly SettingSwitch test_resultFixToggle = new();
    readonly DropdownElement test_dropDown = new([.. Enumerable.Range(1, SlotCount).Select(i => i.ToString(CultureInfo.InvariantCulture))], 100);
    readonly CommonButton test_chargeButton = new(CommonButtonColor.WHITE) { Size = new Vector2(180, 76) };

    /// <summary>Whole turns before the wheel stops.</summary>
    public int rouletteSpinAmount { get; set; } = 5;

    /// <summary>Seconds between the stop and the prize popup: long enough to see the glow.</summary>
    public float resultShowDelay { get; set; } = 1.2f;

    public Ease rouletteSpinEase { get; set; } = Ease.OutCubic;

    /// <summary>
    /// The second flag lets a click through at all; the first sends it straight to the spin instead
    /// of through an advert.
    /// </summary>
    bool _isFreeRouletteEnabled, _isRouletteEnabled;
    /// <summary>
    /// Seconds left, computed afresh by ResetButtonUI and then lowered by 1 a step in CoolDown.
    /// Zero or less means ready.
    /// </summary>
    double _currentRemainTime;
    RoutineHandle _spinSequence, _coolDown;

    public PopupRoulette() : base(nameof(PopupRoulette)) { }

    public RouletteWheel Wheel => _wheel;
    public List<RouletteItem> rouletteItemList => _wheel.Items;
    public CommonButton SpinButton => rouletteSpinButton;
    public Widget TimerBubble => timerbubbleObj;
    public Label TimerText => timerCountbubbleText;
    /// <summary>
    /// Stays true through the pause on the glow, as the routine ends only after the prize is shown.
    /// </summary>
    public bool IsSpinning => _spinSequence.IsRunning;
    public bool IsRouletteEnabled => _isRouletteEnabled;

    /// <summary>The slot that the last spin drew (−1 before any).</summary>
    public int LastResult { get; private set; } = -1;

    /// <summary>While set, every draw returns the slot chosen on the tester's panel.</summary>
    public bool isTestResultFixed { get; set; }

    public Widget TestPanel => test_Panel;
    public SettingSwitch TestResultFixToggle => test_resultFixToggle;
    public DropdownElement TestDropDown => test_dropDown;
    public CommonButton TestChargeButton => test_chargeButton;

    static UserOtherData Other => UserData.Instance.UserOtherData;
    static int MaxAdSpins => (int)GameConfig.Const_Roulette_Count_Max;

    protected override Widget Build()
    {
        timerbubbleObj.Add(timerCountbubbleText);
        test_Panel.Add(test_resultFixCaption);
        test_Panel.Add(test_resultFixToggle);
        test_Panel.Add(test_dropDown);
        test_Panel.Add(test_chargeButton);
        // The slot list opens upward over the wheel, which is drawn before it.
        test_dropDown.SortList.Anchor = new Vector2(0.5f, 0);
        test_dropDown.SortList.Pivot = new Vector2(0.5f, 1);
        test_dropDown.SortList.Offset = new Vector2(0, -8);
        return new Dialog(UiTexts.Get(TitleText), 700)
        {
            _wheel,
            timerbubbleObj,
            rouletteSpinButton,
            test_Panel,
        };
    }

    public override void InitializePopup()
    {
        base.InitializePopup();
        rouletteSpinButton.AddListener(OnClickSpinButton);
        rouletteSpinButton.SetIcon(ResourcesLoader.LoadADIcon());
        // This adds a handler on each run, so initialising twice would call it twice per change.
        test_resultFixToggle.Changed += OnValueChange_TestToggle;
        test_dropDown.Init(null);
        // Order 0 is the entry labelled 1. GetFixedTestResultIndex uses the order as the slot
        // index, so label 3 means slot 2.
        test_dropDown.SetDropdownOrder(0);
        test_chargeButton.AddListener(OnClick_Charge);
    }

    public override void ShowPopup()
    {
        base.ShowPopup();
        Dialog.Title = UiTexts.Get(TitleText);
        SoundManager.Instance?.PlaySFX(SFXType.SFX_Roulette_Open, null);
        // Opening the popup is enough to clear this tutorial step; no spin is needed.
        UserData.Instance.UserTutorialData.AddClearedStep(TutorialStep.Roulette);
        // Comes before ResetUI, which reads the use counts to set up the button.
        Other.RefreshDailyRouletteStatus();
        SetRouletteData();
        SetTestMode();
        ResetUI();
    }

    /// <summary>Takes the tester's toggle as it stands; the panel itself stands only in the tester's build.</summary>
    public void SetTestMode()
    {
        isTestResultFixed = test_resultFixToggle.IsOn;
        test_Panel.SetActive(Debug.isDebugBuild);
        test_resultFixCaption.Text = UiTexts.Get(TestFixedText);
        test_chargeButton.Text = UiTexts.Get(TestChargeText);
    }

    /// <summary>The slot the tester chose on the panel.</summary>
    public int GetFixedTestResultIndex() => Math.Max(0, test_dropDown.CurrentOrder);

    public void OnValueChange_TestToggle(bool isOn) => isTestResultFixed = isOn;

    /// <summary>The tester's button: today's free and advert spins come back, and the wheel and its button are drawn again.</summary>
    public void OnClick_Charge()
    {
        // A reset in mid-turn would stop the routine before it shows the prize and lifts
        // BlockClose.
        if (!Debug.isDebugBuild || IsSpinning)
            return;
        Other.ResetRouletteUseCount();
        ResetUI();
    }

    public override void ClosePopup()
    {
        base.ClosePopup();
        // No waiting time is lost by stopping here: the next ShowPopup computes the remainder from
        // the stored time of the last spin.
        _coolDown.Stop();
        UIManager.Instance?.SetRouletteReddot();
    }

    public void ResetUI()
    {
        ResetRouletteUI();
        ResetButtonUI();
    }

    /// <summary>
    /// Binds each table row to the slot it names. When two rows name the same slot, the later one
    /// replaces the earlier one's data.
    /// </summary>
    public void SetRouletteData()
    {
        foreach (var row in Tables.Instance?.GetTable<RouletteTable>()?.DataList ?? [])
            SetRouletteItem(row);
    }

    public void SetRouletteItem(RouletteTableData row)
    {
        // The table counts slots from 1: order 1 goes to slot 0 and order 8 to slot 7, while 0 or
        // 9 is skipped.
        var slot = row._ItemOrder - 1;
        if (slot < 0 || slot >= rouletteItemList.Count)
            return;
        var item = rouletteItemList[slot];
        item.RouletteData = row;
        switch (row._Type)
        {
            case RouletteRewardType.Item:
                item.ResultType = RouletteResultType.Item;
                item.itemIcon.Sprite = ResourcesLoader.LoadItemSprite(row._ItemIndex);
                // Time revenue is an amount of time, so it is written in time units; other items
                // read like "x5".
                item.itemAmount.Text = row._ItemIndex == GameConfig.TimeRevenue
                    ? GameUtil.ConvertTimeToUnit(row._ItemAmount, true, 1)
                    : string.Format(CultureInfo.InvariantCulture, "x{0}", row._ItemAmount);
                break;
            case RouletteRewardType.Buff:
                var buff = Tables.Instance?.GetTable<BuffTable>()?.GetData(row._ItemIndex) ?? default;
                // Index 0 is what the default row carries, so this catches a missing buff table.
                if (buff._Index == 0)
                    break;
                item.ResultType = RouletteResultType.Buff;
                item.itemIcon.Sprite = UiArt.Icon(buff._Icon ?? "");
                // A boost is labelled with how long it lasts, not with its amount.
                item.itemAmount.Text = GameUtil.ConvertTimeToUnit(row._buffTime, true, 1);
                break;
        }
    }

    /// <summary>
    /// Puts the wheel back to rotation 0 with no glow. SpinRoulette calls this before it starts
    /// Turn, whose angles are all measured from 0.
    /// </summary>
    void ResetRouletteUI()
    {
        _spinSequence.Stop();
        _wheel.Axis.LocalRotation = 0;
        _wheel.ShowGlow(-1);
    }

    /// <summary>
    /// Tries the cases in order: free spins left, an advert spin ready, an advert spin still
    /// cooling down, none left. The flags are cleared first, so a case that sets nothing leaves the
    /// button disabled.
    /// </summary>
    void ResetButtonUI()
    {
        // A countdown left running would lower _currentRemainTime alongside the new one, making it
        // pass twice as fast.
        _coolDown.Stop();
        var free = Other.GetDailyFreeRouletteCount();
        _currentRemainTime = RemainingCoolDown();
        _isFreeRouletteEnabled = _isRouletteEnabled = false;
        timerbubbleObj.SetActive(false);
        if (Other.UsedFreeRouletteCount < free)
        {
            _isFreeRouletteEnabled = _isRouletteEnabled = true;
            SetDailyFreeButton();
            return;
        }
        var used = Other.UsedADRouletteCount;
        // The day's first advert spin skips the wait, even straight after a free spin. With a
        // limit of 3 and 1 used, the spin opens only once the remaining time is 0 or less.
        if (used == 0 || (used < MaxAdSpins && _currentRemainTime <= 0))
        {
            _isRouletteEnabled = true;
            SetADButton(MaxAdSpins - used);
        }
        else if (used < MaxAdSpins)
        {
            // The enabled flag is still false here, so the button shows the spins left but looks
            // disabled until CoolDown opens it.
            SetADButton(MaxAdSpins - used);
            timerbubbleObj.SetActive(true);
            _coolDown = StartRoutine(CoolDown(), nameof(CoolDown));
        }
        else
            SetADButton(0);
    }

    /// <summary>
    /// Seconds until the next advert spin, zero or negative once it is ready. The turn's length is
    /// added to the cool-down: with 60 s of cool-down, a 4 s turn and a last spin 10 s ago, 54
    /// remain.
    /// </summary>
    static double RemainingCoolDown()
    {
        var ready = Other.LastDailyRouletteTime
            + (long)((GameConfig.Time_Roulette_Cooltime + GameConfig.Time_Roulette_SpinDuration) * TimeHelper.TicksPerSecond);
        // Dividing as double keeps the fraction, so a last half second still counts as waiting.
        return (ready - TimeHelper.GetCurrentTime(true)) / (double)TimeHelper.TicksPerSecond;
    }

    /// <summary>
    /// Members see the spins left out of the day's total, such as 2/3 after one of three; others
    /// see a plain text without a count.
    /// </summary>
    void SetDailyFreeButton()
    {
        rouletteSpinButton.ButtonIcon.SetActive(false);
        var free = Other.GetDailyFreeRouletteCount();
        rouletteSpinButton.Text = Other.IsMembershipPurchased
            ? string.Format(CultureInfo.InvariantCulture, "{0} {1}/{2}", UiTexts.Get(MemberFreeText), free - Other.UsedFreeRouletteCount, free)
            : UiTexts.Get(FreeSpinText);
        rouletteSpinButton.SetEnableLook(true);
    }

    /// <summary>
    /// The look follows _isRouletteEnabled, so callers must set that flag first, as CoolDown does
    /// when the wait ends.
    /// </summary>
    void SetADButton(int count)
    {
        rouletteSpinButton.ButtonIcon.SetActive(true);
        rouletteSpinButton.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", count, GameConfig.Const_Roulette_Count_Max);
        rouletteSpinButton.SetEnableLook(_isRouletteEnabled);
    }
}
