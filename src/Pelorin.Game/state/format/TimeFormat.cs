/*
 * Splits a count of seconds by integer division, so what is smaller than the last field is
 * dropped, not rounded. The unit form starts at the largest unit that fits and omits zero parts
 * after it; the clock form pads with zeros and has no day field, so 90000 seconds give 25:00:00.
 * In both, unitCount limits how far down the fields go, and a negative time falls into the seconds
 * case.
 */
using System.Globalization;

namespace Pelorin.Game.State;

/// <summary>Durations in seconds written with unit labels (1h 5m) or as clock digits (01:05:00).</summary>
public static class TimeFormat
{
    const int Minute = 60, Hour = 3600, Day = 86400;

    /// <summary>The labels of days, hours, minutes and seconds.</summary>
    public readonly record struct Units(string Day, string Hour, string Minute, string Second)
    {
        public static readonly Units Plain = new("d", "h", "m", "s");
    }

    static string N(int v) => v.ToString(CultureInfo.InvariantCulture);

    public static string ConvertTimeToUnit(int time, Units units, int unitCount)
    {
        // One unit only, so 7199 seconds give 1h.
        if (unitCount < 2)
        {
            return time switch
            {
                < Minute => N(time) + units.Second,
                < Hour => N(time / Minute) + units.Minute,
                < Day => N(time / Hour) + units.Hour,
                _ => N(time / Day) + units.Day,
            };
        }
        var parts = new List<string>();
        // A zero part is left out but still uses up its place in unitCount: 3605 gives "1h" for 2
        // and "1h 5s" for 3.
        void Part(int value, string label, bool shown)
        {
            if (shown && value != 0)
                parts.Add(N(value) + label);
        }
        if (time < Minute)
        {
            // Added directly, not through Part, so zero seconds give "0s" and not an empty text.
            parts.Add(N(time) + units.Second);
        }
        else if (time < Hour)
        {
            parts.Add(N(time / Minute) + units.Minute);
            Part(time % Minute, units.Second, true);
        }
        else if (time < Day)
        {
            parts.Add(N(time / Hour) + units.Hour);
            Part(time % Hour / Minute, units.Minute, true);
            Part(time % Minute, units.Second, unitCount > 2);
        }
        else
        {
            // 90061 seconds give "1d 1h" for 2, "1d 1h 1m" for 3 and "1d 1h 1m 1s" for 4.
            parts.Add(N(time / Day) + units.Day);
            Part(time % Day / Hour, units.Hour, true);
            Part(time % Hour / Minute, units.Minute, unitCount > 2);
            Part(time % Minute, units.Second, unitCount > 3);
        }
        return string.Join(' ', parts);
    }

    public static string ConvertTimeToSimple(int time, int unitCount)
    {
        var c = CultureInfo.InvariantCulture;
        // The minute is a single digit here: 5 seconds give "0:05", or "05" for one field.
        if (time < Minute)
            return unitCount > 1 ? string.Format(c, "{0:0}:{1:00}", 0, time) : time.ToString("00", c);
        if (time < Hour)
            return unitCount > 1 ? string.Format(c, "{0:00}:{1:00}", time / Minute, time % Minute) : (time / Minute).ToString("00", c);
        // Two fields mean hours and minutes from here on, but minutes and seconds below an hour:
        // 3905 gives "01:05", and so does 65.
        return unitCount switch
        {
            > 2 => string.Format(c, "{0:00}:{1:00}:{2:00}", time / Hour, time % Hour / Minute, time % Minute),
            2 => string.Format(c, "{0:00}:{1:00}", time / Hour, time % Hour / Minute),
            _ => (time / Hour).ToString("00", c),
        };
    }

    /// <summary>A long count of seconds, taken as 32 bits as the screens always did.</summary>
    public static string ConvertTimeToSimple(long time, int unitCount) => ConvertTimeToSimple(unchecked((int)time), unitCount);
}
