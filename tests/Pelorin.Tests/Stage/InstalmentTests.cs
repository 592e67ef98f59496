/*
 * Checks that Player.Tenth divides a cost by ten and sends ties to the even neighbour: 25 gives 2,
 * 35 gives 4.
 */
using System.Numerics;
using Pelorin.Game.Sim;
using Xunit;

namespace Pelorin.Tests.Stage;

public sealed class InstalmentTests
{
    [Theory]
    [InlineData(12_345, 1_234)]
    [InlineData(12_355, 1_236)]
    [InlineData(25, 2)]
    [InlineData(35, 4)]
    [InlineData(95, 10)]
    [InlineData(7, 1)]
    [InlineData(5, 0)]
    [InlineData(3, 0)]
    public void A_tenth_of_the_cost_rounds_half_to_even(int cost, int tenth) =>
        Assert.Equal(new BigInteger(tenth), Player.Tenth(cost));
}
