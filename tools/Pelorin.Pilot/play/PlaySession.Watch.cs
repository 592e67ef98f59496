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

        /// <summary>The stage's income so far, as it stood at each look of the last minute.</summary>
        public readonly Queue<(double At, BigInteger Income)> LastMinute = new();

        /// <summary>Money earned a minute at the end: over the last minute, or over the whole stay when it was shorter.</summary>
        public BigInteger RateAtEnd(double now)
        {
            if (LastMinute.Count == 0)
                return BigInteger.Zero;
            var (at, income) = LastMinute.Peek();
            var span = Math.Max(now - at, 1);
            return (Income - income) * 60 / (BigInteger)Math.Ceiling(span);
        }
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
        w.LastMinute.Enqueue((Now, w.Income));
        while (w.LastMinute.Count > 1 && Now - w.LastMinute.Peek().At > 60)
            w.LastMinute.Dequeue();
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
        var line = string.Format(CultureInfo.InvariantCulture, "stage {0}: {1:0.0} min, longest wait with nothing affordable {2:0} s, income {3:N0} ({6:N0} a minute at the end), {4} prices raised{5}",
            w.Stage, minutes, w.LongestDry, w.Income, _upgrades, NoOffers ? ", no offers taken" : $", {_offersTaken} adverts watched", w.RateAtEnd(Now));
        _summaries.Add(line);
        Out.WriteLine($"{Now,8:0.00} s  {line}");
        _upgrades = 0;
        _offersTaken = 0;
        _watch = null;
    }
}
