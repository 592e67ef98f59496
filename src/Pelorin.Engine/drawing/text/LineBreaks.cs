using System.Globalization;

namespace Pelorin.Engine;

/// <summary>
/// Where a line may break: after spaces, between CJK characters (not before closing or after
/// opening punctuation, nor inside a katakana word), and at sure syllable starts in Thai, which is
/// written without spaces.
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
        if (IsKatakana(prev) && IsKatakana(cur))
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

    /// <summary>Han and kana: a line may break between any two of them. Korean is written with spaces and breaks at them, keeping words whole.</summary>
    static bool IsWide(char c) =>
        c is >= '\u3040' and <= '\u30FF' or >= '\u3400' and <= '\u4DBF' or >= '\u4E00' and <= '\u9FFF'
            or >= '\uF900' and <= '\uFAFF' or >= '\uFF00' and <= '\uFFEF';

    /// <summary>A run of katakana is one borrowed word (ユニーク, チケット) and reads badly split; the middle dot between two is a break.</summary>
    static bool IsKatakana(char c) => c is >= '\u30A1' and <= '\u30FA' or >= '\u30FC' and <= '\u30FE' or >= '\uFF66' and <= '\uFF9F';

    static bool IsThai(char c) => c is >= '\u0E00' and <= '\u0E7F';

    /// <summary>
    /// Without a dictionary only sure syllable starts are taken: a leading vowel, and a consonant
    /// after sara a, sara am or the repetition mark, which end their syllable. Words between them
    /// stay whole, and a label that still overflows shrinks.
    /// </summary>
    static bool ThaiSyllableStarts(char prev, char cur)
    {
        var leadingVowel = cur is >= '\u0E40' and <= '\u0E44';
        var prevIsLeading = prev is >= '\u0E40' and <= '\u0E44';
        var consonant = cur is >= '\u0E01' and <= '\u0E2E';
        var prevEndsSyllable = prev is '\u0E30' or '\u0E33' or '\u0E46';
        return !prevIsLeading && (leadingVowel || consonant && prevEndsSyllable);
    }
}
