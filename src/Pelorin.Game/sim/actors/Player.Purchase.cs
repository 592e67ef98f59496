using System.Numerics;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Sim;

public sealed partial class Player
{
    // The cool-down falls in 0.1 s steps; this absorbs their rounding.
    const float PurchaseCooldownTolerance = 0.01f;

    /// <summary>
    /// Pays one instalment toward a facility while the cat stands on it: a tenth of its cost
    /// (rounded half to even, at least 1), no more than is owed or held.
    /// </summary>
    public void TryPurchase(IPurchasable facility)
    {
        var row = facility.StageData;
        var cost = row.UnlockCost;
        var stage = UserData.Instance.UserStageData;
        var owed = stage.GetFacilityRemainCost(row._Level);
        if (_currentPurchaseCooldown > PurchaseCooldownTolerance)
            return;
        var money = UserData.Instance.GetGoods(GoodsType.Money);
        if (money <= 0)
        {
            StopPurchaseFeedback();
            return;
        }
        var remaining = owed < 0 ? cost : owed;
        var step = BigInteger.Min(Tenth(cost), BigInteger.Min(remaining, money));
        if (step < 1)
            step = 1;
        if (UserData.Instance.AddGoods(GoodsType.Money, -step))
        {
            var newOwed = remaining - step;
            facility.SetPurchaseBubble(newOwed);
            stage.SetFacilityRemainCost(row._Level, newOwed);
            if (!_isPurchaseStarted)
            {
                _isPurchaseStarted = true;
                SoundManager.Instance?.PlayLoopSFX(SFXType.SFX_Facility_Open, Node);
            }
            if (HapticManager.Instance is { IsRepeating: false } haptics)
                haptics.Vibrate_Count();
            if (newOwed <= 0)
            {
                facility.OnPaidOff();
                StopPurchaseFeedback();
            }
        }
        else
        {
            if (_isPurchaseStarted)
            {
                _isPurchaseStarted = false;
                StopPurchaseFeedback();
            }
            PurchaseExit();
        }
        _currentPurchaseCooldown = _maxPurchaseCooldown;
    }

    /// <summary>A tenth, rounded to a whole number with ties to even (25 → 2, 35 → 4).</summary>
    public static BigInteger Tenth(BigInteger cost)
    {
        var q = BigInteger.DivRem(cost, 10, out var r);
        if (r > 5 || r == 5 && !q.IsEven)
            q += 1;
        return q;
    }

    void StopPurchaseFeedback()
    {
        SoundManager.Instance?.StopSFX(SFXType.SFX_Facility_Open, Node);
        HapticManager.Instance?.CancelVibrate();
    }
}
