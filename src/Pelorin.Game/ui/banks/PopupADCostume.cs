/*
 * Shows the costume on offer, the points towards it, the receive button and, once the reward is
 * taken, a countdown to the next costume. Refresh redraws it all from the user data, in a fixed
 * order, because the button's look needs the costume and progress found before it. While the popup
 * is open, the bank's button calls Refresh when goods land. Taking the reward, the tester's
 * buttons and the end of the countdown change the user data and then refresh the bank's button
 * too.
 */
using System.Globalization;
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>
/// The advert costume bank: this week's costume, the points gathered towards it, and its receive
/// button; once taken, the time until the next Monday's midnight brings the next costume.
/// </summary>
public sealed class PopupADCostume : PopupBase
{
    public const int TitleText = 2305, HintText = 2306, ReceiveText = 2307, NextText = 2308, ReceivedText = 2309;
    public const int TestRefreshText = 2310, TestAddText = 2311;

    readonly Slot _costumeItem = new() { Size = new Vector2(200, 200) };
    readonly Label _costumeName = new("", TextStyles.Name with { Align = TextAlign.Center }) { Size = new Vector2(420, 40), ShrinkToFit = true };
    readonly Image _remainTimeBubble = new Image(null, "next costume") { Size = new Vector2(380, 64), Type = ImageType.Sliced }.Art(UiArt.Bubble);
    readonly Label _remainTimeText = new("", TextStyles.Name with { Align = TextAlign.Center, FontSize = 24 }) { FillParent = true, ShrinkToFit = true };
    readonly Gauge _progressBarImage = new(GaugeColor.Green) { Size = new Vector2(480, 38) };
    readonly Label _progressBarText = new("", TextStyles.Small) { FillParent = true };
    readonly Paragraph _hint = new(560, TextStyles.Body);
    readonly CommonButton _receiveButton = new(CommonButtonColor.GREEN, "", null, "receive") { Size = new Vector2(300, 100) };
    readonly ListRow testPanel = new() { Size = new Vector2(560, 110) };
    readonly CommonButton test_forceRefresh = new(CommonButtonColor.WHITE) { Size = new Vector2(250, 76) };
    readonly CommonButton test_forceAdd = new(CommonButtonColor.WHITE) { Size = new Vector2(250, 76) };
    bool _isReceiveEnabled;
    /// <summary>
    /// Zero means no costume is on offer, which also blocks receiving.
    /// </summary>
    int _costumeIndex;
    RoutineHandle _countdown;

    public PopupADCostume() : base(nameof(PopupADCostume)) { }

    public CommonButton ReceiveButton => _receiveButton;
    public Label ProgressText => _progressBarText;
    public Label RemainTimeText => _remainTimeText;
    public Widget RemainTimeBubble => _remainTimeBubble;
    public int CostumeIndex => _costumeIndex;
    public Widget TestPanel => testPanel;
    public CommonButton TestForceRefresh => test_forceRefresh;
    public CommonButton TestForceAdd => test_forceAdd;
    public bool IsReceiveEnabled => _isReceiveEnabled;

    protected override Widget Build()
    {
        _remainTimeBubble.Add(_remainTimeText);
        _progressBarImage.Add(_progressBarText);
        testPanel.Add(test_forceRefresh);
        testPanel.Add(test_forceAdd);
        return new Dialog(UiTexts.Get(TitleText))
        {
            _costumeItem,
            _costumeName,
            _hint,
            _progressBarImage,
            _remainTimeBubble,
            _receiveButton,
            testPanel,
        };
    }

    public override void InitializePopup()
    {
        base.InitializePopup();
        _receiveButton.AddListener(OnClickReceiveButton);
        test_forceRefresh.AddListener(OnClickTestRefresh);
        test_forceAdd.AddListener(OnClickTestAdd);
        testPanel.SetActive(false);
    }

    public override void ShowPopup()
    {
        base.ShowPopup();
        // The words are looked up at each opening, so they follow a language changed since Build
        // ran.
        Dialog.Title = UiTexts.Get(TitleText);
        _hint.Text = UiTexts.Get(HintText);
        // The tester's buttons stand only in the tester's build.
        testPanel.SetActive(Debug.isDebugBuild);
        test_forceRefresh.Text = UiTexts.Get(TestRefreshText);
        test_forceAdd.Text = UiTexts.Get(TestAddText);
        // ClosePopup must clear this event, or goods landing later would redraw the closed popup
        // and could start its countdown again.
        UIManager.Instance?.ADCostumeBankButton.SetApplyEvent(Refresh);
        Refresh();
    }

    public override void ClosePopup()
    {
        base.ClosePopup();
        _countdown.Stop();
        UIManager.Instance?.ADCostumeBankButton.SetApplyEvent(null);
    }

    public void Refresh()
    {
        // Runs before the four steps so that they read the bank after any renewal.
        UserData.Instance.UserOtherData.TryRefreshADCostumeBank();
        SetCostume();
        SetProgressStatus();
        SetPurchaseButton();
        SetRemainTime();
    }

    void SetCostume()
    {
        var other = UserData.Instance.UserOtherData;
        var ids = other.GetADCostumeBankClothIndexes();
        var i = other.ADCostumeBankClothIndex;
        // Only 0 to 2 pick a costume, so the list needs three entries. Another value, such as -1,
        // gives 0 without reading the list.
        _costumeIndex = i is >= 0 and <= 2 ? ids[i] : 0;
        // With no costume or no table the row is default, and its _Index of 0 leaves the icon and
        // name empty below.
        var row = _costumeIndex > 0 ? Tables.Instance?.GetTable<CostumeTable>()?.GetData(_costumeIndex) ?? default : default;
        _costumeItem.SetIcon(row._Index != 0 ? ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_CostumeParts, row._Icon ?? "") : null);
        _costumeItem.SetLevel(_costumeIndex > 0 ? 1 : 0);
        if (Enum.TryParse<GradeType>(row._Grade, out var grade))
            _costumeItem.SetGrade(grade);
        _costumeName.Text = row._Index != 0 ? UiTexts.Get(row._Name) : "";
    }

    void SetProgressStatus()
    {
        var other = UserData.Instance.UserOtherData;
        var target = GameConfig.Const_ADBank_RewardCount;
        var count = other.ADCostumeBankCount;
        // A target of zero or less draws an empty bar and avoids the division. Points above the
        // target stop at a full bar, while the text keeps the real count: with a target of 30, 33
        // points read "33/30".
        _progressBarImage.Amount = target > 0 ? Math.Clamp(count / target, 0, 1) : 0;
        _progressBarText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", count, target);
        // Without the check on the target, a target of 0 would let a count of 0 earn the costume.
        _isReceiveEnabled = target > 0 && count >= target && !other.IsADCostumeBankReceived;
    }

    void SetPurchaseButton()
    {
        var received = UserData.Instance.UserOtherData.IsADCostumeBankReceived;
        _receiveButton.Text = UiTexts.Get(received ? ReceivedText : ReceiveText);
        // Uses the results of SetProgressStatus and SetCostume, so it must run after both. It
        // changes only the look; OnClickReceiveButton checks the same conditions itself.
        _receiveButton.SetEnableLook(_isReceiveEnabled && _costumeIndex != 0);
    }

    void SetRemainTime()
    {
        // Refresh can run many times while the popup is open, so the old countdown is stopped
        // first and two never write the text together.
        _countdown.Stop();
        var received = UserData.Instance.UserOtherData.IsADCostumeBankReceived;
        _remainTimeBubble.SetActive(received);
        if (received)
            _countdown = StartRoutine(ICountRemainTime(), nameof(ICountRemainTime));
    }

    IEnumerable<Wait> ICountRemainTime()
    {
        // The extra second puts the renewal just after the time has run out: with 5 seconds left,
        // the text counts from 6 down to 1 and the bank renews after the sixth wait.
        var remaining = UserData.Instance.UserOtherData.GetADCostumeRemainTime() + 1;
        while (remaining > 0)
        {
            _remainTimeText.Text = string.Format(UiTexts.Get(NextText), GameUtil.ConvertTimeToUnit((int)remaining, true, 2));
            yield return Wait.Seconds(1);
            remaining -= 1;
        }
        UserData.Instance.UserOtherData.RefreshADCostumeBank();
        // Refresh leads to SetRemainTime, which stops _countdown. Clearing the handle first keeps
        // that stop from reaching this routine, which still has the bank's button to refresh.
        _countdown = default;
        Refresh();
        UIManager.Instance?.ADCostumeBankButton.Refresh();
    }

    public void OnClickReceiveButton()
    {
        if (!_isReceiveEnabled || _costumeIndex == 0 || IsAnim)
            return;
        // Cleared before anything is granted, so a second click returns above and does not add the
        // costume again.
        _isReceiveEnabled = false;
        var data = UserData.Instance;
        data.UserCostumeData.AddCostume(_costumeIndex, 1, true);
        data.UserOtherData.OnGetADCostumeReward();
        // Runs after the bank is marked as received, so the button's red dot goes out.
        UIManager.Instance?.ADCostumeBankButton.Refresh();
        PopupManager.Instance?.ShowGetCostumePopup([(_costumeIndex, 1)]);
        OnClickClose();
    }

    /// <summary>The tester's button: the week turns over now, bringing the next costume.</summary>
    void OnClickTestRefresh()
    {
        // Checked here as well as in ShowPopup, so outside a debug build the handler does nothing
        // even if it is called.
        if (!Debug.isDebugBuild)
            return;
        UserData.Instance.UserOtherData.RefreshADCostumeBank();
        UIManager.Instance?.ADCostumeBankButton.Refresh();
        Refresh();
    }

    /// <summary>The tester's button: a whole target of points at once.</summary>
    void OnClickTestAdd()
    {
        if (!Debug.isDebugBuild)
            return;
        UserData.Instance.UserOtherData.AddADCostumeCount((int)GameConfig.Const_ADBank_RewardCount);
        // These points skip the flying goods, so no landing will redraw anything; the button and
        // the popup are refreshed by hand.
        UIManager.Instance?.ADCostumeBankButton.Refresh();
        Refresh();
    }
}
