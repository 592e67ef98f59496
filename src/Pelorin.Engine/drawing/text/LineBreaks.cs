using System.Globalization;

namespace Pelorin.Engine;

/// <summary>
/// Where a line may break: after spaces, between CJK characters (not before closing or after
/// opening punctuation), and between Thai syllables, which are written without spaces.
/// </summary>
public static class LineBreaks
{
    const string NoBreakBefore = "、。，．！？：；)]}）」』】〉》〕…ー～・ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ々!?,.:;%";
    const string NoBreakAfter = "([{（「『【〈《〔$";

    public static bool CanBreakBefore(string s, int i)
    {
        if (i <= 0 || i >= s.Length)
            return false;
        char prev = s[i - 1], cur = s[i];
        if (char.IsLowSurrogate(cur) || IsMark(s, i))
            return false;
        if (prev == '\n')
            return true;
        if (IsSpace(cur))
            return false;
        if (IsSpace(prev))
            return true;
        if (NoBreakBefore.Contains(cur) || NoBreakAfter.Contains(prev))
            return false;
        if (IsWide(cur) || IsWide(prev))
            return true;
        if (IsThai(prev) && IsThai(cur))
            return ThaiSyllableStarts(prev, cur);
        return false;
    }

    public static bool IsSpace(char c) => c is ' ' or '\t' or '\u3000';

    static bool IsMark(string s, int i) =>
        CharUnicodeInfo.GetUnicodeCategory(s, i) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    /// <summary>Han, kana and Hangul: a line may break between any two of them.</summary>
    static bool IsWide(char c) =>
        c is >= '\u3040' and <= '\u30FF' or >= '\u3400' and <= '\u4DBF' or >= '\u4E00' and <= '\u9FFF'
            or >= '\uAC00' and <= '\uD7A3' or >= '\uF900' and <= '\uFAFF' or >= '\uFF00' and <= '\uFFEF';

    static bool IsThai(char c) => c is >= '\u0E00' and <= '\u0E7F';

    static bool ThaiSyllableStarts(char prev, char cur)
    {
        var leadingVowel = cur is >= '\u0E40' and <= '\u0E44';
        var prevIsLeading = prev is >= '\u0E40' and <= '\u0E44';
        var consonant = cur is >= '\u0E01' and <= '\u0E2E';
        var prevEndsSyllable = prev is >= '\u0E30' and <= '\u0E3A' or '\u0E45' or >= '\u0E47' and <= '\u0E4E';
        return !prevIsLeading && (leadingVowel || consonant && prevEndsSyllable);
    }
}
