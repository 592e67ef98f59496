using System.Numerics;
using Pelorin.Game.Data;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

public sealed partial class UIManager
{
    bool canUpgradeProduct;

    public bool CanUpgradeProduct => canUpgradeProduct;

    /// <summary>Registers the red dots' listeners once for the run.</summary>
    void InitMainReddot()
    {
        if (Data is not { } data)
            return;
        UpgradeButton.SetReddot(false);
        data.AddGoodsChangeCallback(GoodsType.Money, money => SetProductUpgradeReddot(money), invokesOnce: true);
        CostumeButton.SetReddot(false);
        data.UserCostumeData.CostumeAddCallback -= OnCostumeAdded;
        data.UserCostumeData.CostumeAddCallback += OnCostumeAdded;
        data.AddGoodsChangeCallback(GoodsType.NormalTicket, _ => SetShopReddot(), invokesOnce: true);
        data.AddGoodsChangeCallback(GoodsType.RareTicket, _ => SetShopReddot(), invokesOnce: true);
        // The free spins come back with the day, and the dot with them.
        data.UserTimeData.DayChangeCallback -= SetRouletteReddot;
        data.UserTimeData.DayChangeCallback += SetRouletteReddot;
        SetRouletteReddot();
    }

    void OnCostumeAdded(CostumeUserData _) => SetCostumeReddot();

    /// <summary>
    /// Whether the money reaches the cheapest pending price upgrade; the upgrade red dot follows.
    /// With no pending upgrade the dot is left as it is.
    /// </summary>
    public bool SetProductUpgradeReddot(BigInteger userMoney)
    {
        if (Data is not { } data)
            return false;
        var min = data.UserStageData.GetMinimumCost();
        var flag = false;
        if (min > 0)
        {
            if (userMoney <= 0)
                userMoney = data.GetGoods(GoodsType.Money);
            flag = userMoney >= min;
            UpgradeButton.SetReddot(flag);
        }
        canUpgradeProduct = flag;
        SetUpgradeReddot();
        return canUpgradeProduct;
    }

    /// <summary>Only price upgrades light the upgrade dot: staff and market upgrades are not what it announces.</summary>
    public void SetUpgradeReddot() => UpgradeButton.SetReddot(canUpgradeProduct);

    public void SetCostumeReddot() => CostumeButton.SetReddot(true);

    public void SetShopReddot()
    {
        if (Data is { } data)
            ShopButton.SetReddot(data.GetGoods(GoodsType.NormalTicket) > 0 || data.GetGoods(GoodsType.RareTicket) > 0);
    }

    /// <summary>Lit while a free spin is left today; the roulette calls it again after a spin.</summary>
    public void SetRouletteReddot()
    {
        if (Data is { } data)
            RouletteButton.SetReddot(data.UserOtherData.UsedFreeRouletteCount < data.UserOtherData.GetDailyFreeRouletteCount());
    }
}
