using System.Globalization;
using System.Numerics;
using Pelorin.Game.Data;

namespace Pelorin.Game.Ui;

/// <summary>The test panel's goods amounts: a number, and a rank letter that multiplies it by a thousand per step ("B" is a million).</summary>
public static class GoodsAmount
{
    /// <summary>The goods and amount asked for, or none when any field cannot be read.</summary>
    public static (GoodsType Type, BigInteger Amount)? Parse(string goodsName, string number, string rank)
    {
        if (!Enum.TryParse<GoodsType>(goodsName, ignoreCase: false, out var type) || !Enum.IsDefined(type))
            return null;
        if (!int.TryParse(number, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
            return null;
        if (string.IsNullOrEmpty(rank))
            return (type, value);
        var letter = rank[0];
        if (letter is < 'A' or > 'Z')
            return null;
        return (type, value * BigInteger.Pow(1000, letter - 'A' + 1));
    }
}
