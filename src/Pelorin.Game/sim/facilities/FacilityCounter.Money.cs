using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Sim;

public sealed partial class FacilityCounter
{
    public void AddWaitCustomer(Customer customer)
    {
        if (!_waitCustomerList.Contains(customer))
            _waitCustomerList.Add(customer);
    }

    /// <summary>Customer i of the queue goes to place min(i, last) of the line.</summary>
    public void SortWaitCustomers()
    {
        for (var i = 0; i < _waitCustomerList.Count; i++)
            _waitCustomerList[i].SetDestination(Parts.Rally[Math.Min(i, Parts.Rally.Count - 1)]);
    }

    public int GetWaitCustomerIndex(Customer customer) => _waitCustomerList.IndexOf(customer);

    public bool CanCalculate() => (_hasStaff || _hasPlayer) && !_isCalculating;

    /// <summary>A customer waits at an unmanned till: an arrow calls the cat to the head of the line.</summary>
    public void OnCustomerWaiting()
    {
        if (!_hasPlayer && Parts.Rally.Count > 0)
            Ui.TutorialManager.Instance?.ShowTutorial_InGame(TutorialStep_InGame.Counter_Customer, Parts.Rally[0], Ui.TutorialArrowDir.Bottom);
    }

    public void OnCustomerPurchaseStart()
    {
        PaperBag?.SetActive(true);
        Ui.TutorialManager.Instance?.KillTutorialArrow_InGame(TutorialStep_InGame.Counter_Customer, false);
    }

    /// <summary>One product into the bag; when it lands its current price is one amount.</summary>
    public void CounterPop(Product product)
    {
        processAnimator?.SetTrigger("Process");
        _isCalculating = true;
        var bag = PaperBag ?? Node;
        product.Node.SetParent(bag, keepWorldPosition: true);
        product.Node.TweenLocalPosition(Vector3.Zero, paperBagProcessTime).OnComplete(() =>
        {
            _isCalculating = false;
            _processingMoney.Add(StageRecord.GetProductPrice(product.ProductIndex));
            product.Kill();
            processAnimator?.SetTrigger("Idle");
        });
    }

    /// <summary>The customer is served: it leaves the line and its amounts are stacked.</summary>
    public void RemoveWaitCustomer(Customer customer)
    {
        _waitCustomerList.Remove(customer);
        PaperBag?.SetActive(false);
        // One stacking routine drains the amounts of every customer served, so that a second
        // customer served while the first one's pieces still grow neither doubles nor skips any.
        if (!_moneyPush.IsRunning)
            _moneyPush = StartRoutine(MoneyPush(), nameof(MoneyPush));
        if (Ui.TutorialManager.Instance is { } tutorial && !tutorial.IsInGameStepFinished(TutorialStep_InGame.Counter_Customer))
        {
            tutorial.ClearTutorial_InGame(TutorialStep_InGame.Counter_Customer);
            ShowMoneyTutorial();
        }
    }

    // The money stands on the mat of its zone, where the cat collects it.
    Node MoneyPoint => Parts.Zone("money")?.Node ?? MoneyStacker.Node;

    // After a restart the first customer is long served; the first money stacked again points the way.
    void ShowMoneyTutorial()
    {
        if (Ui.TutorialManager.Instance is { } tutorial && tutorial.IsInGameStepFinished(TutorialStep_InGame.Counter_Customer)
            && !tutorial.IsInGameStepFinished(TutorialStep_InGame.Counter_GetMoney))
            tutorial.ShowTutorial_InGame(TutorialStep_InGame.Counter_GetMoney, MoneyPoint, Ui.TutorialArrowDir.Bottom);
    }

    public IEnumerable<Wait> MoneyPush()
    {
        while (_processingMoney.Count > 0)
        {
            var spawn = Parts.Point("machine") ?? Node;
            if (PrefabManager.Instance?.GetPrefab<Product>(PoolKeys.KEY_Product, spawn) is not { } piece)
                yield break;
            piece.Node.LocalPosition = Vector3.Zero;
            piece.SetProductMoney();
            piece.Node.LocalScale = Vector3.Zero;
            var grown = false;
            piece.Node.TweenLocalScale(Vector3.One, moneyPushProcessTime).OnComplete(() => grown = true);
            yield return Wait.Until(() => grown);
            MoneyStacker.Push(piece);
            ShowMoneyTutorial();
            _stackedMoney.Add(_processingMoney[0]);
            _processingMoney.RemoveAt(0);
        }
    }

    /// <summary>One money piece flies to the cat and pays the oldest stacked amount with the revenue buffs.</summary>
    public void MoneyPop(Product? money)
    {
        if (money is null)
        {
            if (_isPopingStarted)
            {
                Sound?.StopSFX(SFXType.SFX_Get_Money, player?.Node);
                HapticManager.Instance?.CancelVibrate();
            }
            _isPopingStarted = false;
            return;
        }
        _isPoping = true;
        var cat = player?.Node ?? Node;
        money.Node.SetParent(cat, keepWorldPosition: true);
        if (!_isPopingStarted)
        {
            Sound?.PlayLoopSFX(SFXType.SFX_Get_Money, cat);
            if (!UserData.Instance.UserTutorialData.IsInGameTutorialCleared(TutorialStep_InGame.Counter_GetMoney))
            {
                Ui.TutorialManager.Instance?.ClearTutorial_InGame(TutorialStep_InGame.Counter_GetMoney);
                Ui.UIManager.Instance?.UpdateLockStatus();
            }
            _isPopingStarted = true;
        }
        if (HapticManager.Instance is { IsRepeating: false } haptic)
            haptic.Vibrate_Count();
        money.Node.TweenLocalPosition(new Vector3(0, 0.6f, 0), moneyPopProcessTime).OnComplete(() =>
        {
            if (_stackedMoney.Count > 0)
            {
                var amount = _stackedMoney[0];
                _stackedMoney.RemoveAt(0);
                amount = amount * _currentSalesRevenue / 100;
                amount = amount * _currentBoostRevenue / 100;
                UserData.Instance.AddGoods(GoodsType.Money, amount);
                Paid?.Invoke(amount);
            }
            money.Kill();
            _isPoping = false;
        });
    }

    /// <summary>Raised with each amount paid to the player.</summary>
    public event Action<BigInteger>? Paid;
}
