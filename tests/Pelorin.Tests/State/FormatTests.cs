/*
 * Checks the text shown for large numbers and durations, and the choice of Korean particles. The
 * functions are called directly with values and need no save or clock, so this class stays outside
 * the player state collection and may run beside it.
 */
using System.Numerics;
using Pelorin.Game.Shell;
using Pelorin.Game.State;
using Xunit;

namespace Pelorin.Tests.State;

public sealed class FormatTests
{
    /// <summary>
    /// Values from 1000 up show three significant digits and are cut, not rounded: 999999 gives
    /// 999A, not 1.00B. Negative numbers keep their digits with separators, whatever their size.
    /// </summary>
    [Theory]
    [InlineData("0", "0")]
    [InlineData("999", "999")]
    [InlineData("-5000", "-5,000")]
    [InlineData("-12345", "-12,345")]
    [InlineData("1000", "1.00A")]
    [InlineData("1500", "1.50A")]
    [InlineData("1234", "1.23A")]
    [InlineData("10000", "10.0A")]
    [InlineData("100000", "100A")]
    [InlineData("999999", "999A")]
    [InlineData("1000000", "1.00B")]
    [InlineData("1234567", "1.23B")]
    [InlineData("987654321", "987B")]
    [InlineData("1" + "000000000000000000000000000000000000000000000000000000000000000000000000000000", "1.00Z")]
    [InlineData("1" + "000000000000000000000000000000000000000000000000000000000000000000000000000000000", "1.00AA")]
    public void Big_numbers_shorten_with_unit_letters(string value, string shown) =>
        Assert.Equal(shown, NumberFormat.ConvertNumberToShort(BigInteger.Parse(value)));

    /// <summary>
    /// Unit 0 is A, for 1000 to the power 1, hence the + 1. The cases fit a base 26 reading in
    /// which the last digit counts A as 0 but those in front count A as 1. So 51 = 1 * 26 + 25 is
    /// AZ, and 676 has the digits 1, 0, 0 and shows a 0 in the middle.
    /// </summary>
    [Theory]
    [InlineData(27, "2.00AB")]
    [InlineData(51, "2.00AZ")]
    [InlineData(52, "2.00BA")]
    [InlineData(675, "2.00YZ")]
    [InlineData(676, "2.00A0A")]
    public void Units_beyond_z_take_letters_in_front(int unit, string shown) =>
        Assert.Equal(shown, NumberFormat.ConvertNumberToShort(2 * BigInteger.Pow(1000, unit + 1)));

    /// <summary>
    /// The count limits how many units are shown, largest first, and the rest is cut off. Units
    /// that are zero are left out, so 300 seconds is 5m even with room for two. 98405 is 86400 +
    /// 10800 + 1200 + 5.
    /// </summary>
    [Theory]
    [InlineData(45, 2, "45s")]
    [InlineData(0, 2, "0s")]
    [InlineData(-5, 2, "-5s")]
    [InlineData(330, 2, "5m 30s")]
    [InlineData(300, 2, "5m")]
    [InlineData(3599, 1, "59m")]
    [InlineData(86399, 1, "23h")]
    [InlineData(90061, 1, "1d")]
    [InlineData(3661, 2, "1h 1m")]
    [InlineData(3661, 3, "1h 1m 1s")]
    [InlineData(7200, 3, "2h")]
    [InlineData(97200, 2, "1d 3h")]
    [InlineData(98405, 4, "1d 3h 20m 5s")]
    [InlineData(98405, 3, "1d 3h 20m")]
    public void Durations_with_units(int seconds, int unitCount, string shown) =>
        Assert.Equal(shown, GameUtil.ConvertTimeToUnit(seconds, false, unitCount));

    /// <summary>
    /// The count again starts at the largest unit present, so 3723 seconds with two units shows
    /// hours and minutes. Minutes alone are padded to 05, yet a zero minute before seconds is a
    /// single 0. Hours run past 99 instead of turning into days.
    /// </summary>
    [Theory]
    [InlineData(59, 1, "59")]
    [InlineData(59, 2, "0:59")]
    [InlineData(330, 1, "05")]
    [InlineData(3599, 2, "59:59")]
    [InlineData(3600, 3, "01:00:00")]
    [InlineData(3723, 2, "01:02")]
    [InlineData(3723, 1, "01")]
    [InlineData(360000, 3, "100:00:00")]
    public void Durations_as_clock_digits(int seconds, int unitCount, string shown)
    {
        Assert.Equal(shown, GameUtil.ConvertTimeToSimple(seconds, unitCount));
        // The int and long overloads must agree, so both are held to the same text.
        Assert.Equal(shown, GameUtil.ConvertTimeToSimple((long)seconds, unitCount));
    }

    /// <summary>
    /// The first particle follows a final consonant and the second a vowel. A word that does not
    /// end in a Korean syllable gets no particle.
    /// </summary>
    [Theory]
    [InlineData("사과", "을", "를", "를")] // 과 has no final consonant
    [InlineData("빵", "을", "를", "을")]
    [InlineData("물", "을", "를", "를")] // a final ㄹ takes the vowel form of the object particle
    [InlineData("cat", "을", "를", "")]
    public void Korean_object_particles_follow_the_last_syllable(string word, string first, string second, string expected) =>
        Assert.Equal(expected, GameUtil.GetKoreanObjectPrepositionalParticle(word, first, second));
}
