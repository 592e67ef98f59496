using SkiaSharp;

namespace Pelorin.Engine;

/// <summary>
/// Chooses typefaces from the fonts installed on the computer. Each language names its families
/// first (the game's own face, then faces drawn for that script on Linux, Windows and macOS);
/// a character that none of them holds is matched by character last, with the language as a hint.
/// Asking the system by character alone picks a Japanese face for Chinese, hence the lists.
/// </summary>
public sealed class FontSet
{
    static readonly string[] s_latin = ["Quicksand", "Nunito", "Segoe UI", "Helvetica Neue", "Arial", "Noto Sans", "DejaVu Sans"];

    static readonly Dictionary<string, string[]> s_byLanguage = new(StringComparer.OrdinalIgnoreCase)
    {
        ["th"] = ["Noto Sans Thai", "Noto Looped Thai", "Leelawadee UI", "Tahoma", "Thonburi"],
        ["vi"] = ["Noto Sans", "Segoe UI", "Arial", "Helvetica Neue"],
        ["ko"] = ["Noto Sans CJK KR", "Noto Sans KR", "Malgun Gothic", "Apple SD Gothic Neo"],
        ["ja"] = ["Noto Sans CJK JP", "Noto Sans JP", "Yu Gothic UI", "Meiryo", "Hiragino Sans"],
        ["zh-Hans"] = ["Noto Sans CJK SC", "Noto Sans SC", "Microsoft YaHei", "PingFang SC"],
        ["zh-Hant"] = ["Noto Sans CJK TC", "Noto Sans TC", "Microsoft JhengHei", "PingFang TC"],
    };

    readonly SKFontManager _manager = SKFontManager.Default;
    readonly Dictionary<(string, int), SKTypeface?> _families = [];
    readonly Dictionary<(string, int), SKTypeface[]> _chains = [];
    readonly Dictionary<(int, string, int), SKTypeface> _byChar = [];
    readonly Dictionary<SKTypeface, SKFont> _probes = [];
    readonly object _lock = new();

    SKFont Probe(SKTypeface face)
    {
        if (!_probes.TryGetValue(face, out var font))
            _probes[face] = font = new SKFont(face);
        return font;
    }

    /// <summary>The display language as a BCP 47 tag ("en", "ko", "zh-Hans", "zh-TW").</summary>
    public string Language { get; set; } = "en";

    /// <summary>The script key for a language tag: "zh-CN" and "zh-Hans" are Simplified, "zh-TW", "zh-HK" and "zh-Hant" Traditional.</summary>
    public static string ScriptKey(string language)
    {
        var tag = language.Replace('_', '-');
        if (tag.StartsWith("zh", StringComparison.OrdinalIgnoreCase))
        {
            var traditional = tag.Contains("Hant", StringComparison.OrdinalIgnoreCase) || tag.EndsWith("TW", StringComparison.OrdinalIgnoreCase)
                || tag.EndsWith("HK", StringComparison.OrdinalIgnoreCase) || tag.EndsWith("MO", StringComparison.OrdinalIgnoreCase)
                || tag.EndsWith("TV", StringComparison.OrdinalIgnoreCase);
            return traditional ? "zh-Hant" : "zh-Hans";
        }
        var dash = tag.IndexOf('-');
        return (dash < 0 ? tag : tag[..dash]).ToLowerInvariant();
    }

    /// <summary>The families tried in order for a language, before matching by character.</summary>
    public static IReadOnlyList<string> FamiliesFor(string language)
    {
        var key = ScriptKey(language);
        var own = s_byLanguage.GetValueOrDefault(key) ?? [];
        // Thai and CJK faces carry Latin letters of their own that sit better with their script.
        return key is "th" or "ko" or "ja" or "zh-Hans" or "zh-Hant" ? [.. own, .. s_latin] : [.. s_latin, .. own];
    }

    /// <summary>The typeface that draws a character in a language and weight.</summary>
    public SKTypeface TypefaceFor(int codepoint, string language, int weight)
    {
        lock (_lock)
        {
            foreach (var face in Chain(language, weight))
                if (Probe(face).ContainsGlyph(codepoint))
                    return face;
            var key = (codepoint, ScriptKey(language), weight);
            if (_byChar.TryGetValue(key, out var known))
                return known;
            var style = new SKFontStyle((SKFontStyleWeight)weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
            var matched = _manager.MatchCharacter(null, style, [ScriptKey(language)], codepoint)
                ?? Chain(language, weight).FirstOrDefault() ?? SKTypeface.Default;
            _byChar[key] = matched;
            return matched;
        }
    }

    /// <summary>The first installed family of the language's list (the face its text mostly uses).</summary>
    public SKTypeface Primary(string language, int weight)
    {
        lock (_lock)
            return Chain(language, weight).FirstOrDefault() ?? SKTypeface.Default;
    }

    SKTypeface[] Chain(string language, int weight)
    {
        var key = (ScriptKey(language), weight);
        if (_chains.TryGetValue(key, out var chain))
            return chain;
        var faces = new List<SKTypeface>();
        foreach (var family in FamiliesFor(language))
            if (Family(family, weight) is { } face && !faces.Contains(face))
                faces.Add(face);
        return _chains[key] = [.. faces];
    }

    SKTypeface? Family(string family, int weight)
    {
        if (_families.TryGetValue((family, weight), out var face))
            return face;
        var style = new SKFontStyle((SKFontStyleWeight)weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        face = _manager.MatchFamily(family, style);
        // Some font managers answer any name with their default face; keep only a real match.
        if (face is not null && !string.Equals(face.FamilyName, family, StringComparison.OrdinalIgnoreCase))
            face = null;
        return _families[(family, weight)] = face;
    }
}
