/*
 * Checks the wheel's weighted draw exactly, with no randomness: Wins feeds RouletteDraw.Pick all
 * the rolls from zero up to the total weight and counts how often each slot comes up.
 */
using Pelorin.Game.Ui;
using Xunit;

namespace Pelorin.Tests.Banks;

public class RouletteDrawTests
{
    static int[] Wins(params (bool HasRow, int Weight)[] slots)
    {
        // Weights 10, 0 and 30 make 40 rolls, which must split into 10, 0 and 30 wins.
        var sum = slots.Where(s => s.HasRow && s.Weight > 0).Sum(s => s.Weight);
        var wins = new int[slots.Length];
        // Every value the random source can give, once each: the chances exactly.
        for (var r = 0; r < Math.Max(sum, 1); r++)
        {
            var k = RouletteDraw.Pick(slots, n => r);
            if (k >= 0)
                wins[k]++;
        }
        return wins;
    }

    [Theory]
    [InlineData(new[] { 10, 0, 30 }, new[] { 10, 0, 30 })]
    [InlineData(new[] { 0, 5 }, new[] { 0, 5 })]
    [InlineData(new[] { 1, 1, 1, 1 }, new[] { 1, 1, 1, 1 })]
    public void Each_slot_wins_exactly_its_weight_and_a_weight_of_zero_never(int[] weights, int[] expected) =>
        Assert.Equal(expected, Wins([.. weights.Select(w => (true, w))]));

    [Fact]
    public void A_slot_without_a_row_never_wins_and_an_empty_wheel_draws_nothing()
    {
        Assert.Equal([0, 7], Wins((false, 50), (true, 7)));
        // The roll throws when called, so -1 must come back before any number is drawn.
        Assert.Equal(-1, RouletteDraw.Pick([(false, 5), (true, 0)], n => throw new InvalidOperationException("nothing to roll")));
    }
}
