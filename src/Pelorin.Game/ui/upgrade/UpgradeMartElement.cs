/*
 * Shows one market buff with its present value, its next value and a button that buys the next
 * level. SetBuffData loads the ladder and the saved level, then Redraw works out the texts and the
 * cost and listens to the currency that pays for it. Balance changes reach SetButton, which sets
 * the button's look and its action. A press runs OnClickUpgrade, which pays, saves the new level
 * and calls Redraw again. Unbind ends the listening, and the next SetBuffData takes it up again.
 */
using System.Globalization;
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Services;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>One market upgrade: a buff's ladder of levels bought with gems or money.</summary>
public sealed class UpgradeMartElement : ListRow
{
    readonly Slot buffIcon = new() { Size = new Vector2(130, 130) };
    readonly Label buffDiscriptionText = new("", TextStyles.Name) { Size = new Vector2(206, 64), ShrinkToFit = true, MinFontSize = 20, Wrap = true, BalanceLines = true };
    readonly Label buffBeforeText = new("", TextStyles.Amount with { Align = TextAlign.Left, FontSize = 24 }) { Size = new Vector2(84, 32), ShrinkToFit = true };
    readonly Label nextArrow = new("›", TextStyles.Amount with { Align = TextAlign.Center, Color = UiArt.SoftBrown }) { Size = new Vector2(24, 32) };
    readonly Label buffAfterText = new("", TextStyles.Amount with { Align = TextAlign.Left, FontSize = 24, Color = UiArt.MoneyGreen }) { Size = new Vector2(90, 32), ShrinkToFit = true };
    readonly CommonButton upgradeButton = new(CommonButtonColor.GREEN) { Size = new Vector2(176, 80) };

    IReadOnlyList<UpgradeTableData> _cachedUpgradeTables = [];
    BuffTableData _cachedBuffData;
    /// <summary>
    /// _currentLevel is the ladder position of the next level to buy, one above the saved level,
    /// and not the level already owned.
    /// </summary>
    int _buffIndex, _currentLevel;
    GoodsType _currentCostType;
    BigInteger _currentCost;
    bool _isMax, _isInit;
    /// <summary>
    /// Holds what AddGoodsChangeCallback returned, which is needed to remove the listener; null
    /// means the row isn't listening.
    /// </summary>
    Action<BigInteger>? goodsChangeCallback;
    GoodsType _listening;
    Action<int, int>? upgradeCallback;
    Action? _tap;

    public UpgradeMartElement()
    {
        Name = nameof(UpgradeMartElement);
        Add(buffIcon);
        Add(new Column(spacing: 8, alignment: TextAlign.Left)
        {
            buffDiscriptionText,
            new Row(spacing: 4, alignment: TextAlign.Left) { buffBeforeText, nextArrow, buffAfterText },
        });
        Add(upgradeButton);
        upgradeButton.AddListener(() => _tap?.Invoke());
    }

    public CommonButton UpgradeButton => upgradeButton;
    public int BuffIndex => _buffIndex;
    public int CurrentLevel => _currentLevel;
    public bool IsMax => _isMax;
    public string LevelText => buffIcon.Level.Text;

    static UserData Data => UserData.Instance;

    public void SetBuffData(int buffIndex, Action<int, int> cb)
    {
        // The ladder, icon and callback are taken when the row is first used or changes buff. The
        // text and level below are refreshed on each call, since the language or the saved level
        // may have changed.
        if (!_isInit || buffIndex != _buffIndex)
        {
            _isInit = true;
            _buffIndex = buffIndex;
            _cachedUpgradeTables = Tables.Instance!.GetTable<UpgradeTable>()!.GetBuffList(buffIndex);
            _cachedBuffData = Tables.Instance!.GetTable<BuffTable>()!.GetData(buffIndex);
            upgradeCallback = cb;
            buffIcon.SetIcon(StageArt.Buff(buffIndex, _cachedBuffData._Icon));
        }
        InitText();
        _currentLevel = Data.GetMartUpgradeLevel(buffIndex) + 1;
        Redraw();
    }

    /// <summary>Writes what the upgrade does in the player's language.</summary>
    public void InitText() => buffDiscriptionText.Text = GameUtil.GetDes(_cachedBuffData._Name);

    void Redraw()
    {
        var top = _cachedUpgradeTables.Count - 1;
        // With five ladder rows top is 4. A saved level of 0 gives _currentLevel 1, which shows
        // row 0 before the arrow and row 1 after it. A saved level of 4 gives 5, which is past the
        // top, so the row is at its maximum and shows row 4 alone. The clamp needs a ladder of at
        // least one row.
        _isMax = _currentLevel > top;
        var before = _cachedUpgradeTables[Math.Clamp(_currentLevel - 1, 0, top)];
        buffBeforeText.Text = _cachedBuffData.GetBuffedString(before._Value);
        buffIcon.Level.Text = _isMax ? UpgradeTexts.Max : string.Format(CultureInfo.InvariantCulture, "Lv.{0}", _currentLevel);
        nextArrow.SetActive(!_isMax);
        buffAfterText.SetActive(!_isMax);
        if (_isMax)
            upgradeButton.Text = UpgradeTexts.Max;
        else
        {
            var row = _cachedUpgradeTables[_currentLevel];
            buffAfterText.Text = _cachedBuffData.GetBuffedString(row._Value);
            _currentCostType = (GoodsType)GameConfig.GetGoodsType(row._BuyType);
            _currentCost = row.BuyPrice;
            upgradeButton.SetIcon(UiArt.Goods(_currentCostType));
            upgradeButton.Text = GameUtil.ConvertNumberToShort(_currentCost);
        }
        // Any cost that isn't in gems is watched through the money balance.
        var listen = _currentCostType == GoodsType.Gem ? GoodsType.Gem : GoodsType.Money;
        if (goodsChangeCallback is null || listen != _listening)
        {
            // Unbind removes the callback under the old _listening, so it has to run before that
            // field changes.
            Unbind();
            _listening = listen;
            goodsChangeCallback = Data.AddGoodsChangeCallback(listen, SetButton);
        }
        // Called directly because a new level changes the cost, and so the button's look, even if
        // the balance doesn't move.
        SetButton(Data.GetGoods(listen));
    }

    void SetButton(BigInteger balance)
    {
        if (_isMax)
        {
            _tap = () => upgradeCallback?.Invoke(_buffIndex, _currentLevel);
            upgradeButton.SetDisableColor();
            upgradeButton.SetDisableText();
            upgradeButton.ButtonIcon.SetActive(false);
            return;
        }
        // The press stays live when the balance is too low, because OnClickUpgrade is what opens
        // the popup for missing gems.
        _tap = OnClickUpgrade;
        upgradeButton.ButtonIcon.SetActive(true);
        if (balance >= _currentCost)
        {
            upgradeButton.SetEnableColor();
            upgradeButton.SetEnableText();
        }
        else
        {
            upgradeButton.SetDisableColor();
            upgradeButton.SetAlertText();
        }
    }

    public void OnClickUpgrade()
    {
        // The callback runs before the payment with the level as it was, so it hears of presses at
        // the maximum and of presses that can't be paid for too.
        upgradeCallback?.Invoke(_buffIndex, _currentLevel);
        if (_isMax)
            return;
        // A refused payment leaves the level untouched. Everything after this point counts on the
        // price having been taken.
        if (!Data.AddGoods(_currentCostType, -_currentCost))
        {
            if (_currentCostType == GoodsType.Gem)
                PopupManager.Instance?.ShowLackItemPopup(GoodsType.Gem, _currentCost);
            return;
        }
        Data.AddMartUpgradeLevel(_buffIndex);
        // A buff with a name in SpendGemType is logged by that name, as 6013 is by worker_move;
        // any other is logged by its number.
        var type = Enum.IsDefined((SpendGemType)_buffIndex) ? ((SpendGemType)_buffIndex).ToString() : _buffIndex.ToString(CultureInfo.InvariantCulture);
        Qob_Log.Log("m_spend_gem",
        [
            new("type", type),
            new("m_count", _currentCost.ToString(CultureInfo.InvariantCulture)),
            new("b_level", _currentLevel.ToString(CultureInfo.InvariantCulture)),
            new("a_level", (_currentLevel + 1).ToString(CultureInfo.InvariantCulture)),
        ]);
        // Raised after the log, which reports this value as the level before and one more as the
        // level after.
        _currentLevel++;
        Redraw();
    }

    public void Unbind()
    {
        // HasInstance is asked first so that a row closed after the user data is gone doesn't
        // reach for it.
        if (goodsChangeCallback is not null && UserData.HasInstance)
            Data.RemoveGoodsChangeCallback(_listening, goodsChangeCallback);
        goodsChangeCallback = null;
    }
}

/// <summary>The names that the spend event gives the market upgrades.</summary>
public enum SpendGemType
{
    /// <summary>
    /// The member names are sent as text in the log, so renaming one changes the event, and the
    /// values are matched against the buff index.
    /// </summary>
    open_box = 1,
    open_box_NTicket = 2,
    open_box_RTicket = 3,
    time_warp = 4,
    player_stack = 6002,
    worker_move = 6013,
    worker_stack = 6014,
    worker_stamina = 6015,
    vip_reward = 6017,
    vip_timeplus = 6018,
    machine_stamina = 6020,
    offline_reward = 6023,
    offline_time = 6024,
    atm_reward = 6026,
}
