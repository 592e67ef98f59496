namespace Pelorin.Game.Data;

/// <summary>The display languages. The values are stored in the player's settings.</summary>
public enum Language
{
    None = 0,
    En = 1,
    Ko = 2,
    Ja = 3,
    DE = 4,
    ES = 5,
    Fr = 6,
    ID = 7,
    MS = 8,
    pt_PT = 9,
    th = 10,
    vi = 11,
    zh_CN = 12,
    zh_TV = 13,
}

public static class LanguageCodes
{
    /// <summary>The file name of each language's strings in content/strings/, a BCP 47 tag.</summary>
    public static string Code(this Language language) => language switch
    {
        Language.En => "en",
        Language.Ko => "ko",
        Language.Ja => "ja",
        Language.DE => "de",
        Language.ES => "es",
        Language.Fr => "fr",
        Language.ID => "id",
        Language.MS => "ms",
        Language.pt_PT => "pt",
        Language.th => "th",
        Language.vi => "vi",
        Language.zh_CN => "zh-Hans",
        Language.zh_TV => "zh-Hant",
        _ => "",
    };

    public static IEnumerable<Language> All => Enum.GetValues<Language>().Where(l => l != Language.None);

    /// <summary>
    /// The language a device's BCP 47 tag asks for ("zh-Hant-TW", "pt_BR"); English when it is none of ours.
    /// Chinese is traditional when a subtag names the traditional script or a region that writes it, unless
    /// another names the simplified script. MS is never chosen this way.
    /// </summary>
    public static Language FromTag(string tag)
    {
        var parts = tag.Replace('_', '-').Split('-', StringSplitOptions.RemoveEmptyEntries);
        return (parts.Length > 0 ? parts[0].ToLowerInvariant() : "") switch
        {
            "zh" => IsTraditional(parts) ? Language.zh_TV : Language.zh_CN,
            "fr" => Language.Fr,
            "de" => Language.DE,
            "id" or "in" => Language.ID,
            "ja" => Language.Ja,
            "ko" => Language.Ko,
            "pt" => Language.pt_PT,
            "es" => Language.ES,
            "th" => Language.th,
            "vi" => Language.vi,
            _ => Language.En,
        };
    }

    static bool IsTraditional(string[] parts)
    {
        var subtags = parts.Skip(1).Select(p => p.ToUpperInvariant()).ToList();
        return subtags.Any(p => p is "HANT" or "CHT" or "TW" or "HK" or "MO") && !subtags.Contains("HANS");
    }

    /// <summary>The language whose code this is (case-insensitive), or None.</summary>
    public static Language FromCode(string code) =>
        All.FirstOrDefault(l => string.Equals(l.Code(), code, StringComparison.OrdinalIgnoreCase));
}
