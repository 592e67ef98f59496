/*
 * Runs the data side of an opening: it draws the costumes, stores them, logs the event and sets up
 * the buttons before the reveal starts. ShowPopup takes no payment, so the caller must have
 * charged for the draws first, as the repeat button's listeners do before they call it again. The
 * results go onto two stacks, which GachaProcess and GachaEndProcess consume. SetPopup switches
 * between the opening, which blocks closing, and the finished grid, and OnClosed then checks for
 * offers.
 */
using System.Globalization;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Services;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

public sealed partial class PopupGacha
{
    /// <summary>
    /// Both stacks get the same rows. The reveal pops the first and a skip empties it, while the
    /// second is kept whole for the result grid. Being stacks, they show the last costume drawn
    /// first.
    /// </summary>
    readonly Stack<CostumeTableData> _costumeStack = new();
    readonly Stack<CostumeTableData> _resultStack = new();
    RoutineHandle _currentProcess;
    GachaTableData _currentGachaData;
    string _state = Idle;
    /// <summary>
    /// _canRepeat is false for an opening that cost no goods, and SetPopup then keeps the repeat
    /// button hidden.
    /// </summary>
    bool _canRepeat, _isDone, _isInit;

    public const float WaitAnimationTerm = 0.5f;

    /// <summary>The costume ids the last opening gave, in the order they were added.</summary>
    public IReadOnlyList<int> LastDraw { get; private set; } = [];

    public void ShowPopup(int gachaIndex, int gachaCount, GoodsType goodsType, bool isAD)
    {
        ShowPopup();
        UIManager.Instance?.SetGoodsToFront(false);
        // The popup is shown again for each repeat, so these listeners are added once only;
        // otherwise one press or close would run them several times.
        if (!_isInit)
        {
            endButton.AddListener(OnClickClose);
            skipButton.AddListener(OnClickSkip);
            closeCB += _ => OnClosed();
            _isInit = true;
        }
        endButton.Text = CostumeTexts.Get(CostumeTexts.Ok);
        skipButton.Text = CostumeTexts.Get(CostumeTexts.Skip);
        repeatLabel.Text = CostumeTexts.Get(CostumeTexts.Again);

        if (gachaIndex != _currentGachaData._Index)
            _currentGachaData = Tables.Instance?.GetTable<GachaTable>()?.GetData(gachaIndex) ?? default;
        endTitle.Text = UiTexts.Get(_currentGachaData._Name);
        box.SetPack(_currentGachaData._PakcSprite);

        var ratios = Tables.Instance?.GetTable<GachaRatioTable>();
        var random = Scene?.Random ?? new SeededRandom(1);
        // Without the ratio table each draw gives -1, which Run removes, so the list can be
        // shorter than gachaCount or empty.
        var drawn = GachaDraw.Run(gachaIndex, gachaCount, id => ratios?.RunCostumeGacha(id, random) ?? -1, random);
        var data = UserData.Instance;
        if (isAD)
        {
            var n = data.AddLogCount(LogCountType.ADCostume);
            Qob_Log.Log("m_get_ad_costume",
            [
                new("idx", (drawn.Count > 0 ? drawn[0] : 0).ToString(CultureInfo.InvariantCulture)),
                new("a_count", n.ToString(CultureInfo.InvariantCulture)),
            ]);
        }
        // The costumes are stored before any animation, so skipping the reveal cannot lose them.
        data.UserCostumeData.AddCostumes(drawn);
        LastDraw = drawn;
        // Counts the draws asked for, not the costumes received; OnClosed compares this total with
        // the offers' thresholds.
        if (gachaIndex == GameConfig.RareGacha)
            data.AddUserInteractionCount(GameConfig.RareGacha, gachaCount);
        LogOpenBox(goodsType, _currentGachaData._Price, gachaCount);
        _canRepeat = goodsType != GoodsType.None;
        if (_canRepeat)
            SetRepeatButton(goodsType, gachaCount);
        _costumeStack.Clear();
        _resultStack.Clear();
        foreach (var index in drawn)
        {
            var row = CostumeRows.Get(index);
            _costumeStack.Push(row);
            _resultStack.Push(row);
        }
        // A reveal still running from the last opening would pop from the stacks just refilled.
        if (_currentProcess.IsRunning)
            _currentProcess.Stop();
        _currentProcess = StartRoutine(GachaProcess(), nameof(GachaProcess));
        if (dimButton is not null)
        {
            // The dim keeps its shade while it takes no presses.
            dimButton.GreyWhenDisabled = false;
            dimButton.Interactable = false;
        }
        SetPopup(false);
    }

    public static void LogOpenBox(GoodsType goodsType, int goodsValue, int gachaCount)
    {
        // Gems are logged as the total price, tickets as the number of draws: ten draws at 30 gems
        // log 300, with tickets 10. Other goods are not logged.
        var (type, amount) = goodsType switch
        {
            GoodsType.Gem => ("open_box", gachaCount * goodsValue),
            GoodsType.NormalTicket => ("open_box_NTicket", gachaCount),
            GoodsType.RareTicket => ("open_box_RTicket", gachaCount),
            _ => ((string?)null, 0),
        };
        if (type is null)
            return;
        Qob_Log.Log("m_spend_gem",
        [
            new("type", type),
            new("m_count", amount.ToString(CultureInfo.InvariantCulture)),
            new("b_level", ""),
            new("a_level", ""),
        ]);
    }

    public void SetRepeatButton(GoodsType goodsType, int gachaCount)
    {
        repeatButton.RemoveAllListeners();
        var data = UserData.Instance;
        var index = _currentGachaData._Index;
        // The ticket count is what remains after this opening was paid. With 12 rare tickets, a
        // ten-draw leaves 2, so the button offers gems for the next ten. The count test applies to
        // both kinds of ticket.
        if (goodsType is GoodsType.NormalTicket or GoodsType.RareTicket && data.GetGoods(goodsType) >= gachaCount)
        {
            repeatButton.SetIcon(ResourcesLoader.LoadGoodsSprite(goodsType));
            repeatButton.Text = GameUtil.ConvertNumberToShort(gachaCount);
            repeatButton.AddListener(() =>
            {
                // CanDraw comes first, so nothing is charged for a box without entries, and the
                // opening starts only if AddGoods succeeds.
                if (GachaDraw.CanDraw(index, gachaCount) && UserData.Instance.AddGoods(goodsType, -gachaCount))
                    ShowPopup(index, gachaCount, goodsType, false);
            });
            return;
        }
        var price = _currentGachaData._Price * gachaCount;
        repeatButton.SetIcon(ResourcesLoader.LoadGoodsSprite(GoodsType.Gem));
        repeatButton.Text = GameUtil.ConvertNumberToShort(price);
        repeatButton.AddListener(() =>
        {
            if (!GachaDraw.CanDraw(index, gachaCount))
                return;
            // Passing Gem on keeps later repeats priced in gems, whatever tickets are held.
            if (UserData.Instance.AddGoods(GoodsType.Gem, -price))
                ShowPopup(index, gachaCount, GoodsType.Gem, false);
            else
                PopupManager.Instance?.ShowLackItemPopup(GoodsType.Gem, price);
        });
    }

    public void SetPopup(bool isDone)
    {
        _isDone = isDone;
        skipButton.SetActive(!isDone);
        BlockClose = !isDone;
        repeatButtonObjects.SetActive(isDone && _canRepeat);
        if (isDone && _canRepeat)
            UIManager.Instance?.SetGoodsToFront(true);
        endButtonObjects.SetActive(isDone);
    }

    /// <summary>After a rare box: the timed offers that its draw count has reached, each group shown once ever.</summary>
    void OnClosed()
    {
        if (_currentGachaData._Index != GameConfig.RareGacha || !UserData.HasInstance)
            return;
        var data = UserData.Instance;
        var draws = data.GetUserInteractionCount(GameConfig.RareGacha);
        foreach (var row in Tables.Instance?.GetTable<GroupTimingTable>()?.GetGroupTimingData(GroupTimingConditionType.RareGacha) ?? [])
        {
            // Marking a group also skips its later rows in this same loop. It is marked only when
            // RunGroupTiming returns true, so an offer that did not run is tried again at the next
            // close.
            if (data.UserShopData.IsDisposableTimingGroup(row._Group) || row._ConValue > draws)
                continue;
            if (data.UserShopData.RunGroupTiming(row))
                data.UserShopData.AddDisposableTimingGroup(row._Group);
        }
    }
}
