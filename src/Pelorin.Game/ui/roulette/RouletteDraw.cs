namespace Pelorin.Game.Ui;

/// <summary>The weighted draw of a wheel slot.</summary>
public static class RouletteDraw
{
    /// <summary>
    /// Picks a slot with a chance of exactly its weight in the sum of the weights of the slots
    /// that hold a row; a slot of weight 0 never wins. −1 when no slot can win.
    /// </summary>
    /// <param name="roll">A uniform integer in [0, maxExclusive): the caller's random source.</param>
    public static int Pick(IReadOnlyList<(bool HasRow, int Weight)> slots, Func<int, int> roll)
    {
        var sum = 0;
        foreach (var (hasRow, weight) in slots)
            if (hasRow && weight > 0)
                sum += weight;
        if (sum <= 0)
            return -1;
        var r = roll(sum);
        var total = 0;
        for (var i = 0; i < slots.Count; i++)
        {
            if (!slots[i].HasRow || slots[i].Weight <= 0)
                continue;
            total += slots[i].Weight;
            if (r < total)
                return i;
        }
        return -1;
    }
}
