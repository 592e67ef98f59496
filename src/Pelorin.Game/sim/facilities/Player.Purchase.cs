using System.Numerics;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Sim;

public sealed partial class Player
{
    /// <summary>A tenth of a cost, rounded to a whole number with ties to even.</summary>
    public static BigInteger Tenth(BigInteger cost)
    {
        var quotient = BigInteger.DivRem(cost, 10, out var rest);
        var twice = BigInteger.Abs(rest) * 2;
        if (twice > 10 || (twice == 10 && !quotient.IsEven))
            quotient += cost.Sign;
        return quotient;
    }

    /// <summary>
    /// Pays one instalment into a facility while the cat stands in its purchase zone: a tenth of the
    /// cost at most, what is still owed and what the cat has; the owed amount is saved each time.
    /// </summary>
    public void TryPurchase(FacilityBase interactableObject)
    {
        var row = interactableObject.StageData;
        var cost = row.UnlockCost;
        var record = UserData.Instance.UserStageData;
        var owed = record.GetFacilityRemainCost(row._Level);
        if (_currentPurchaseCooldown > 0.01f)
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
            var left = remaining - step;
            interactableObject.SetPurchaseBubble(left);
            record.SetFacilityRemainCost(row._Level, left);
            if (!_isPurchaseStarted)
            {
                _isPurchaseStarted = true;
                SoundManager.Instance?.PlayLoopSFX(SFXType.SFX_Facility_Open, Node);
            }
            if (HapticManager.Instance is { IsRepeating: false } haptic)
                haptic.Vibrate_Count();
            if (left <= 0 && interactableObject.Stage is { } stage)
            {
                stage.SetPurchasedObject(row._Level, true, false);
                stage.FacilityAddCallback?.Invoke();
                StopPurchaseFeedback();
            }
        }
        else
        {
            if (_isPurchaseStarted)
                StopPurchaseFeedback();
            _isPurchaseStarted = false;
            PurchaseExit();
        }
        _currentPurchaseCooldown = _maxPurchaseCooldown;
    }

    void StopPurchaseFeedback()
    {
        SoundManager.Instance?.StopSFX(SFXType.SFX_Facility_Open, Node);
        HapticManager.Instance?.CancelVibrate();
    }
}
