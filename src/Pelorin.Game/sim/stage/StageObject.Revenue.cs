using System.Numerics;

namespace Pelorin.Game.Sim;

public sealed partial class StageObject
{
    /// <summary>What the market earns in a span of seconds: the cash machine's, the time away's and the shop's measure of money.</summary>
    public BigInteger GetTimeRevenue(long seconds) => CustomerSpawner.GetTimeRevenue(cachedProductData, seconds);
}
