using System.Globalization;
using System.Numerics;
using System.Text;

namespace Pelorin.Game.State;

/// <summary>Big amounts shortened with unit letters: 1.00A for thousands, 1.00B for millions, ... Z, then AA, AB.</summary>
public static class NumberFormat
{
    static readonly BigInteger s_thousand = 1000;

    public static string ConvertNumberToShort(BigInteger value)
    {
        var q = BigInteger.Divide(value, s_thousand);
        if (q < 1)
            return value.ToString("n0", CultureInfo.InvariantCulture);
        var i = 0;
        while (q >= s_thousand)
        {
            q /= s_thousand;
            i++;
        }
        var digits = value.ToString(CultureInfo.InvariantCulture);
        var whole = (digits.Length - 1) % 3 + 1;
        var mantissa = whole == 3 ? digits[..3] : digits[..whole] + "." + digits[whole..3];
        return mantissa + UnitLetters(i);
    }

    /// <summary>A for 10^3 up to Z for 10^78; from the 27th unit on, letters (or 0) go in front.</summary>
    static string UnitLetters(int i)
    {
        var letters = new StringBuilder();
        letters.Append((char)('A' + i % 26));
        while (i > 25)
        {
            i /= 26;
            var d = i % 26;
            letters.Insert(0, d == 0 ? '0' : (char)('A' + d - 1));
        }
        return letters.ToString();
    }
}
