using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.Ui;

namespace Pelorin.Game.Sim;

public sealed partial class FacilityVIPCustomer
{
    /// <summary>The car drives in; at its place it opens a new order or the saved one.</summary>
    public void EnterProcess()
    {
        if (carBody is null)
            return;
        carBody.LocalPosition = exitTransform?.LocalPosition ?? Vector3.Zero;
        carBody.SetActive(true);
        CameraManager.Instance?.AddUniqueCameraEvent(Node, null, ArrivalLookSeconds);
        processAnimator?.SetTrigger("Move");
        Sound?.PlaySFX(SFXType.SFX_VIP, VFXPoint);
        Drive(Vector3.Zero, OnArrived);
    }

    void OnArrived()
    {
        processAnimator?.SetTrigger("Stop");
        if (_vipBubble is null && Stage?.BubbleLayer is { } layer)
            _vipBubble = PrefabManager.Instance?.GetPrefab<ProductsBubble>(PoolKeys.KEY_Product_Bubble_VIPCustomer, layer);
        if (_vipBubble is not null)
            _vipBubble.Target = Parts.Point("bubble") ?? carBody;
        _vipPopup ??= PopupManager.Instance?.PopupVIPCustomer;
        UIManager.Instance?.VIPNoticeBubble.Init(-1, carBody, null);

        if (StageRecord.VIPDuration <= 0)
        {
            _vipCustomerCurrentDuration = _vipCustomerMaxDuration;
            SetNewVIPCustomerData();
        }
        else
        {
            _vipCustomerCurrentDuration = StageRecord.VIPDuration;
            GetVIPCustomerData();
        }
        // A car whose order was completed before a restart waits for its reward: its time no longer runs.
        _thisVIP.Stop();
        if (!IsDone)
            _thisVIP = StartRoutine(WaitThisVIP(), nameof(WaitThisVIP));
        if (_isPlayer && HasOrder)
            PopupManager.Instance?.ShowVIPCustomerPopup();
    }

    /// <summary>
    /// A new order: a few pieces of each shelved product, in the order the shelves were bought,
    /// until the next product would make the list too long.
    /// </summary>
    public void SetNewVIPCustomerData()
    {
        _cachedVIPCustomerData.Clear();
        var sum = 0;
        var min = GameConfig.Const_VIP_Customer_ProductType_Min;
        var max = GameConfig.Const_VIP_Customer_ProductType_Max;
        var random = Node.Scene!.Random;
        foreach (var shelf in Stage?.GetPurchasedFacilitys<FacilityDisplay>(FacilityType.Display) ?? [])
        {
            if (_cachedVIPCustomerData.ContainsKey(shelf.ValueId))
                continue;
            var n = (int)random.Range(min, max + 1);
            sum += n;
            if (sum > GameConfig.Const_VIP_Customer_ProductList_Max)
                break;
            _cachedVIPCustomerData[shelf.ValueId] = n;
        }
        StageRecord.SetNewVIPCustomerData(_cachedVIPCustomerData);
        StageRecord.VIPDuration = (int)_vipCustomerCurrentDuration;
        SetProductList();
    }

    /// <summary>The saved order as it was: what was ordered, then what is still missing.</summary>
    public void GetVIPCustomerData()
    {
        var saved = StageRecord.GetVIPCustomerData();
        if (saved.Count == 0)
        {
            SetNewVIPCustomerData();
            return;
        }
        _cachedVIPCustomerData.Clear();
        foreach (var (product, counts) in saved)
            _cachedVIPCustomerData[product] = counts.Ordered;
        SetProductList();
        foreach (var (product, counts) in saved)
        {
            _cachedVIPCustomerData[product] = counts.Remaining;
            _vipBubble?.ChangeRemainCount(product, counts.Remaining);
            _vipPopup?.ChangeRemainCount(product, counts.Remaining);
        }
        CheckDone();
    }

    void SetProductList()
    {
        var list = _cachedVIPCustomerData.Select(p => (p.Key, p.Value)).ToList();
        _vipBubble?.SetProductList(list);
        _vipPopup?.SetProductList(new Dictionary<int, int>(_cachedVIPCustomerData));
        _vipPopup?.ChangeRemainTime();
    }

    /// <summary>Hands the car one wanted piece from the cat's stack, if it carries one.</summary>
    public void PlayerTryPop(ProductStacker playerStacker)
    {
        if (playerStacker.Products.Count == 0)
            return;
        foreach (var (product, remain) in _cachedVIPCustomerData.ToList())
        {
            if (remain <= 0 || playerStacker.Pop(product) is not { } piece)
                continue;
            AddProduct(product);
            var target = ProductStacker?.Node ?? carBody ?? Node;
            piece.Node.SetParent(target, keepWorldPosition: true);
            piece.Node.TweenLocalPosition(Vector3.Zero, animationTime).OnComplete(piece.Kill);
            return;
        }
    }

    /// <summary>One piece of a product delivered: counted, shown and saved.</summary>
    public void AddProduct(int productIndex)
    {
        if (_cachedVIPCustomerData.TryGetValue(productIndex, out var remain))
        {
            _cachedVIPCustomerData[productIndex] = remain - 1;
            _vipBubble?.ChangeRemainCount(productIndex, remain - 1);
            _vipPopup?.ChangeRemainCount(productIndex, remain - 1);
            StageRecord.AddVIPCustomerProduct(productIndex);
        }
        CheckDone();
    }

    /// <summary>Once nothing is missing the countdown stops and the popup offers the reward.</summary>
    public void CheckDone()
    {
        if (_cachedVIPCustomerData.Values.Any(r => r > 0))
            return;
        _thisVIP.Stop();
        _vipPopup?.SetReward(ExitProcess);
    }

    /// <summary>The car leaves, paid or not; the saved order is emptied and the cool-down begins when it is gone.</summary>
    public void ExitProcess()
    {
        _thisVIP.Stop();
        _cachedVIPCustomerData.Clear();
        _vipCustomerCurrentDuration = 0;
        StageRecord.SetNewVIPCustomerData(_cachedVIPCustomerData);
        StageRecord.VIPDuration = 0;
        ReleaseBubble();
        UIManager.Instance?.VIPNoticeBubble.SetActive(false);
        if (_isPlayer)
            PopupManager.Instance?.CloseVIPCustomerPopup();
        if (carBody is null)
            return;
        carBody.LocalPosition = Vector3.Zero;
        processAnimator?.SetTrigger("Move");
        Sound?.PlaySFX(SFXType.SFX_VIP, VFXPoint);
        Drive(exitTransform?.LocalPosition ?? Vector3.Zero, () =>
        {
            processAnimator?.SetTrigger("Stop");
            carBody.SetActive(false);
            _nextVIP.Stop();
            _nextVIP = StartRoutine(WaitNextVIP(), nameof(WaitNextVIP));
        });
    }

    void Drive(Vector3 to, Action arrived)
    {
        Tweens.Kill(carBody!);
        carBody!.TweenLocalPosition(to, moveTime).SetEase(Ease.InOutSine).OnComplete(arrived);
    }
}
