/*
 * Handles buying a price level and the jump rewards earned on the way. OnClickUpgrade takes the
 * money, raises the level, refreshes cost and display, and then calls RunReward. RunReward works
 * in two stages: it stores the reward of the next jump level in the pending fields, and a later
 * run that finds the product at exactly that level pays it out. Those fields must be emptied
 * through ClearPendingReward when the row changes product, or one product's reward could be paid
 * for another.
 */
using System.Globalization;
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

public sealed partial class UpgradePriceElement
{
    /// <summary>Seconds the reward gauge takes to reach its new fill.</summary>
    public const float GaugeSeconds = 0.2f;

    /// <summary>Machine ids above this are kitchen machines (a chef works them), the rest farms.</summary>
    const int KitchenMachineFrom = 22000;

    /// <summary>
    /// The jump level whose reward is waiting. It keeps its value after the payout, until the next
    /// jump level replaces it.
    /// </summary>
    int _cachedRewardLevel;
    GoodsType _cachedRewardType;
    BigInteger _cachedRewardValue;
    /// <summary>
    /// A count, not a flag: how many levels each machine of the product gains when the pending jump
    /// is reached.
    /// </summary>
    int _isMakerUpgrade;
    Tween? _currentSequence;

    public int PendingRewardLevel => _cachedRewardLevel;

    void ClearPendingReward()
    {
        _cachedRewardLevel = 0;
        _cachedRewardType = GoodsType.None;
        _cachedRewardValue = 0;
        _isMakerUpgrade = 0;
    }

    static void ClearPriceStep()
    {
        if (Data.UserTutorialData.IsTutorialCleared(TutorialStep.Upgrade_Price))
            return;
        TutorialManager.Instance?.ClearTutorial(TutorialStep.Upgrade_Price);
        UIManager.Instance?.UpdateLockStatus();
    }

    /// <summary>Buys one price level.</summary>
    public void OnClickUpgrade()
    {
        ClearPriceStep();
        if (_isMax)
        {
            rewardFill.Amount = 1;
            return;
        }
        // Without enough money AddGoods returns false and the press ends with level, price and
        // gauge unchanged.
        if (!Data.AddGoods(GoodsType.Money, -_currentCost))
            return;
        // Finishes the gauge move of the previous press before RunReward kills whatever tween is
        // left and starts the next from the gauge's current fill.
        _currentSequence?.Complete();
        _currentLevel++;
        _cachedProfit = Data.UserStageData.SetProductPrice(_cachedProductData._Index, _currentLevel, true);
        UIManager.Instance?.SetPoductProgress();
        if (Data.UserStageData.StageIndex == 3 && _currentLevel % 10 == 0)
            Services.Qob_Log.SimpleLog(string.Format(CultureInfo.InvariantCulture, "m_3stage_levelup_{0}_{1}", _cachedProductData._Index, _currentLevel));
        SetCost();
        SetDisplay();
        RunReward();
        UIManager.Instance?.SetProductUpgradeReddot(Data.GetGoods(GoodsType.Money));
        SoundManager.Instance?.PlaySFX(SFXType.SFX_Price_Upgrade, null);
    }

    /// <summary>Pays a jump reward reached, levels the product's machines, and aims the gauge at the next one.</summary>
    void RunReward()
    {
        var jumps = Tables.Instance!.GetTable<ProductJumpTable>()!;
        var prev = jumps.GetPreviousRewardLevel(_currentLevel);
        var next = jumps.GetNextRewardLevel(_cachedProductData._PriceIndex, _currentLevel + 1);
        Action? onDone = null;
        if (_currentLevel == _cachedRewardLevel)
        {
            // Copied to locals because the fields are cleared just below and may hold the next
            // reward by the time onDone runs. The goods are added at once; only the effect waits
            // for the gauge.
            var (type, value) = (_cachedRewardType, _cachedRewardValue);
            if (type != GoodsType.None && value > 0)
            {
                Data.AddGoods(type, value);
                onDone = () => EffectManager.Instance?.EarnGoodsEffect((int)type, value, upgradeButton, null);
            }
            _cachedRewardType = GoodsType.None;
            _cachedRewardValue = 0;
            for (var i = 0; i < _isMakerUpgrade; i++)
                foreach (var maker in _cachedFacilityMaker)
                {
                    // The new machine level is saved immediately, while the machine in the scene
                    // changes in the camera event, or straight away if there is no camera.
                    var level = Data.UserStageData.AddMakerLevel(maker.StageLevel);
                    var m = maker;
                    if (CameraManager.Instance is { } camera)
                        camera.AddCameraEvent(m.Node, () => m.MakerLevelUp(level), 0);
                    else
                        m.MakerLevelUp(level);
                }
            _isMakerUpgrade = 0;
        }
        if (next > 0 && _currentLevel < _cachedProductData._MaxLevel)
        {
            // At level 12 between jumps at 10 and 25, the gauge aims at 2 / 15, about 0.13. The
            // lower bound of 1 guards against dividing by zero.
            var target = (float)(_currentLevel - prev) / Math.Max(1, next - prev);
            _currentSequence?.Kill();
            // A row outside a scene gets no tween, so the fill and onDone are applied directly
            // below.
            _currentSequence = rewardFill.Scene is null ? null
                : Tweens.Value(rewardFill, rewardFill.Amount, target, GaugeSeconds, a => rewardFill.Amount = a).SetTarget(rewardFill).OnComplete(() => onDone?.Invoke());
            if (_currentSequence is null)
            {
                rewardFill.Amount = target;
                onDone?.Invoke();
            }
            // Each jump is stored once. At levels 12 and 13 the next jump is still 25, and without
            // this test each press would add to _isMakerUpgrade again.
            if (_cachedRewardLevel < next)
            {
                _cachedRewardLevel = next;
                var (type, value) = jumps.GetRewardData(next);
                if (type > 0)
                {
                    _cachedRewardType = (GoodsType)GameConfig.GetGoodsType(type);
                    _cachedRewardValue = value;
                }
                // Gives one machine level if the jump is the product's upgrade level and one if it
                // is its top level, so two when they coincide.
                if (_cachedFacilityMaker.Count > 0)
                    _isMakerUpgrade += (next == _cachedProductData._UpgradeLevel ? 1 : 0) + (next == _cachedProductData._MaxLevel ? 1 : 0);
            }
            rewardFill.EndIcon.Sprite = UiArt.Goods(_cachedRewardType);
            rewardFill.EndIcon.SetActive(_cachedRewardType != GoodsType.None);
            var machine = _cachedFacilityMaker.Count > 0 ? _cachedProductData._MakeMachine : 0;
            // The two icons exclude each other: machine 22000 still counts as a farm, 22001 as a
            // kitchen, and 0, meaning no machine was found, hides both.
            upgradeChefIcon.SetActive(_isMakerUpgrade > 0 && machine > KitchenMachineFrom);
            upgradeFarmerIcon.SetActive(_isMakerUpgrade > 0 && machine > 0 && machine <= KitchenMachineFrom);
            FitName();
            rewardLevel.Text = string.Format(CultureInfo.InvariantCulture, "{0} / {1}  +{2}", _currentLevel, next, GameUtil.ConvertNumberToShort(_cachedRewardValue));
        }
        else
        {
            _currentSequence?.Kill();
            _currentSequence = null;
            rewardFill.Amount = 1;
            rewardFill.EndIcon.SetActive(false);
            rewardLevel.Text = "-";
            // There is no gauge move to wait for here, so a reward reached on this level shows its
            // effect at once.
            onDone?.Invoke();
        }
    }
}
