using System.Globalization;
using System.Numerics;
using Pelorin.Game.Data;
using Pelorin.Game.Sim;
using Pelorin.Game.State;

namespace Pelorin.Pilot;

/// <summary>
/// What the pilot measures per stage: the game time it took, the longest stretch with nothing
/// affordable (a player standing about with nothing to buy), and the money earned.
/// </summary>
sealed partial class PlaySession
{
    sealed class StageWatch
    {
        public int Stage;
        public double StartedAt, DryFrom = -1, LongestDry;
        public BigInteger Income, LastMoney = -1;
    }

    StageWatch? _watch;
    readonly List<string> _summaries = [];
    int _upgrades;

    void Watch(StageObject stage)
    {
        if (_watch is null || _watch.Stage != stage.StageIndex)
        {
            if (_watch is not null)
                Summarise();
            _watch = new StageWatch { Stage = stage.StageIndex, StartedAt = Now };
        }
        var w = _watch;
        var money = UserData.Instance.GetGoods(GoodsType.Money);
        if (w.LastMoney >= 0 && money > w.LastMoney)
            w.Income += money - w.LastMoney;
        w.LastMoney = money;
        var price = CheapestPriceUpgrade(stage);
        var left = HasFacilityToBuy(stage) || price is not null;
        var affordable = HasFacilityToBuy(stage) && NextFacilityCost(stage) <= money || price is { } p && p <= money;
        if (!left || affordable)
        {
            if (w.DryFrom >= 0)
                w.LongestDry = Math.Max(w.LongestDry, Now - w.DryFrom);
            w.DryFrom = -1;
        }
        else if (w.DryFrom < 0)
            w.DryFrom = Now;
    }

    /// <summary>The line for the stage being left or ended.</summary>
    void Summarise()
    {
        if (_watch is not { } w)
            return;
        if (w.DryFrom >= 0)
            w.LongestDry = Math.Max(w.LongestDry, Now - w.DryFrom);
        var minutes = (Now - w.StartedAt) / 60;
        var line = string.Format(CultureInfo.InvariantCulture, "stage {0}: {1:0.0} min, longest wait with nothing affordable {2:0} s, income {3:N0}, {4} prices raised{5}",
            w.Stage, minutes, w.LongestDry, w.Income, _upgrades, NoOffers ? ", no offers taken" : "");
        _summaries.Add(line);
        Out.WriteLine($"{Now,8:0.00} s  {line}");
        _upgrades = 0;
        _watch = null;
    }
}
