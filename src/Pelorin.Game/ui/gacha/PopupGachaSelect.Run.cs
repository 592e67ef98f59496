/*
 * Takes payment or a watched advert for a draw, and runs the cool-down of the advert draw. Paid
 * draws meet in Run, which makes its checks, takes the goods, opens the result popup and closes
 * this one. RunADGacha takes no goods; its work waits in the callback handed to the advert
 * service. timeProcess counts _remainADTime down, and while it runs SetOfflineTime is registered
 * with the scene and can shorten the same field.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Services;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

public sealed partial class PopupGachaSelect
{
    public void RunGacha(GoodsType goodsType, BigInteger goodsValue, bool isOnce) => Run(goodsType, goodsValue, isOnce ? 1 : GachaDraw.TenDraws);

    public void RunSpecial10Gacha(GoodsType goodsType, BigInteger goodsValue) => Run(goodsType, goodsValue, GachaDraw.TenDraws);

    void Run(GoodsType goods, BigInteger unit, int count)
    {
        var data = UserData.Instance;
        if (IsAnim || !data.UserShopData.CheckShopConditon(_cachedShopData) || !data.UserShopData.CheckShopLimit(_cachedShopData))
            return;
        // The checks come before AddGoods, so a refused draw costs nothing.
        if (!GachaDraw.CanDraw(_cachedShopData._ItemId, count))
            return;
        // The value passed in is the price of one draw: a unit of 300 and a count of 10 make 3000.
        var price = unit * count;
        if (data.AddGoods(goods, -price))
        {
            PopupManager.Instance?.ShowGachaPopup(_cachedShopData._ItemId, count, goods, false);
            OnClickClose();
        }
        else if (goods == GoodsType.Gem)
        {
            PopupManager.Instance?.ShowLackItemPopup(GoodsType.Gem, price);
        }
    }

    public void RunADGacha()
    {
        if (!_isCondition || !_isLimit || _remainADTime > 0 || !GachaDraw.CanDraw(_cachedShopData._ItemId, 1))
            return;
        // The callback runs later, so it keeps the row the advert was started for, even if
        // _cachedShopData has changed by then.
        var row = _cachedShopData;
        Qob_Adverts.Instance?.ShowRewardedAd(row._ItemId, () =>
        {
            Qob_Log.SimpleLog("m_get_ad_costume_first");
            // The cool-down starts now, before the button is drawn again; the advert's own record follows.
            UserData.Instance.UserTimeData.SetADHistory(row._ItemId);
            UserData.Instance.UserShopData.AddPurchaseHistory(row, 1);
            PopupManager.Instance?.ShowGachaPopup(row._ItemId, 1, GoodsType.None, true);
            SetCost();
        }, null, true, "");
    }

    public IEnumerable<Wait> timeProcess()
    {
        adTimeObject.SetActive(true);
        RegisterOffline();
        while (_remainADTime > 0)
        {
            adTimeText.Text = GameUtil.ConvertTimeToUnit((int)_remainADTime, false, 3);
            yield return Wait.Seconds(1);
            _remainADTime--;
        }
        adTimeObject.SetActive(false);
        SetADButtonEnable(true);
        _currentTimeProcess = default;
        UnregisterOffline();
    }

    public void SetOfflineTime(long time)
    {
        // This may go below zero: 30 left less 50 gives -20, shown as 0, and the loop in
        // timeProcess ends at its next test.
        _remainADTime -= time;
        adTimeText.Text = GameUtil.ConvertTimeToUnit((int)Math.Max(0, _remainADTime), false, 3);
    }

    void RegisterOffline()
    {
        UnregisterOffline();
        if (GameScene.Instance is not { } scene)
            return;
        // The delegate is kept so that UnregisterOffline removes the very one that was added.
        _offlineRegistration = SetOfflineTime;
        scene.OfflineCallBack += _offlineRegistration;
    }

    void UnregisterOffline()
    {
        if (_offlineRegistration is not null && GameScene.Instance is { } scene)
            scene.OfflineCallBack -= _offlineRegistration;
        _offlineRegistration = null;
    }

    void StopTimeProcess()
    {
        if (_currentTimeProcess.IsRunning)
            _currentTimeProcess.Stop();
        // A stopped countdown never reaches its own last lines, so the registration has to be
        // dropped here too.
        UnregisterOffline();
    }

    public override void ClosePopup()
    {
        StopTimeProcess();
        if (_purchaseCountAction is not null && UserData.HasInstance)
            UserData.Instance.UserShopData.RemovePurchaseCallBack(_purchaseCountIndex, _purchaseCountAction);
        _purchaseCountAction = null;
        base.ClosePopup();
    }
}
