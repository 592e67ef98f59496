/*
 * Turns tagged text into a flat list of spans in reading order, which TextLayout.Segment then
 * shapes one after another. Parse walks the characters once and gathers them in a buffer; an
 * accepted tag turns the buffer into a span before the scale or colour changes. TryOpen and the
 * two value parsers only judge a tag, and what they refuse goes into the buffer like other text.
 */
using System.Globalization;
using System.Text;

namespace Pelorin.Engine;

/// <summary>A piece of text in one size and colour. <see cref="Scale"/> multiplies the style's font size.</summary>
public readonly record struct TextSpan(string Text, float Scale, Color Color);

/// <summary>
/// The two tags the game's texts use: &lt;size=16&gt;…&lt;/size&gt; (reference pixels, or a percentage)
/// and &lt;color=#rrggbb&gt;…&lt;/color&gt;, tag names in any case and nested. Anything else that looks
/// like a tag is kept as text, so that a stray "&lt;" in a translation still shows.
/// </summary>
public static class RichText
{
    public static List<TextSpan> Parse(string text, TextStyle style)
    {
        var spans = new List<TextSpan>();
        // Each stack holds the outer values to return to. They are separate, so size and colour
        // tags may close in crossed order.
        var scales = new Stack<float>();
        var colors = new Stack<Color>();
        float scale = 1;
        var color = style.Color;
        var run = new StringBuilder();

        void Flush()
        {
            // Tags that follow one another directly leave the run empty and so make no span.
            if (run.Length > 0)
                spans.Add(new TextSpan(run.ToString(), scale, color));
            run.Clear();
        }

        for (var i = 0; i < text.Length; i++)
        {
            // A refused tag adds only its "<" and the scan goes on at the next character, so in "a
            // < b <size=16>" the real tag is still found.
            if (text[i] == '<' && text.IndexOf('>', i + 1) is var close and > 0)
            {
                var tag = text.AsSpan(i + 1, close - i - 1).Trim();
                if (TryOpen(tag, "size", out var value) && TryParseSize(value, style.FontSize, out var s))
                {
                    Flush();
                    scales.Push(scale);
                    scale = s;
                    i = close;
                    continue;
                }
                if (TryOpen(tag, "color", out value) && TryParseColor(value, out var c))
                {
                    Flush();
                    colors.Push(color);
                    color = c;
                    i = close;
                    continue;
                }
                // With no size open, the closing tag falls through and shows as text.
                if (tag.Equals("/size", StringComparison.OrdinalIgnoreCase) && scales.Count > 0)
                {
                    Flush();
                    scale = scales.Pop();
                    i = close;
                    continue;
                }
                if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase) && colors.Count > 0)
                {
                    Flush();
                    color = colors.Pop();
                    i = close;
                    continue;
                }
            }
            run.Append(text[i]);
        }
        Flush();
        return spans;
    }

    static bool TryOpen(ReadOnlySpan<char> tag, string name, out ReadOnlySpan<char> value)
    {
        value = default;
        if (tag.Length <= name.Length + 1 || !tag.StartsWith(name, StringComparison.OrdinalIgnoreCase) || tag[name.Length] != '=')
            return false;
        value = tag[(name.Length + 1)..].Trim().Trim('"');
        return true;
    }

    static bool TryParseSize(ReadOnlySpan<char> value, float baseSize, out float scale)
    {
        scale = 1;
        var percent = value.EndsWith("%");
        if (percent)
            value = value[..^1];
        if (!float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) || v <= 0)
            return false;
        // At a base size of 32, "16" gives 0.5 and "150%" gives 1.5. Both are relative to the
        // style, so a nested size replaces the outer one instead of multiplying it.
        scale = percent ? v / 100f : v / baseSize;
        return true;
    }

    static bool TryParseColor(ReadOnlySpan<char> value, out Color color)
    {
        // A FormatException means the value is no colour and the tag stays text; other exceptions
        // pass through.
        try
        {
            color = Color.FromHex(value.ToString());
            return true;
        }
        catch (FormatException)
        {
            color = default;
            return false;
        }
    }
}
