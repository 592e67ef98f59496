/*
 * Feeds language tags to LanguageCodes.FromTag and compares the Language that comes back. For
 * de-AT or pt-BR the language part alone decides, while Chinese also looks at script and region,
 * so zh-SG gives zh_CN and zh_HK gives zh_TV.
 */
using Pelorin.Game.Data;
using Xunit;

namespace Pelorin.Tests.Languages;

public class LanguageTagTests
{
    /// <summary>
    /// A script outranks the region: zh-Hans-HK gives zh_CN although zh_HK gives zh_TV.
    /// Unsupported, unknown and empty tags fall back to En.
    /// </summary>
    [Theory]
    [InlineData("en-US", Language.En)]
    [InlineData("ko-KR", Language.Ko)]
    [InlineData("ja", Language.Ja)]
    [InlineData("de-AT", Language.DE)]
    [InlineData("es-419", Language.ES)]
    [InlineData("fr-CA", Language.Fr)]
    [InlineData("id-ID", Language.ID)]
    [InlineData("in", Language.ID)]
    [InlineData("ms-MY", Language.En)]
    [InlineData("pt-BR", Language.pt_PT)]
    [InlineData("th-TH", Language.th)]
    [InlineData("vi-VN", Language.vi)]
    [InlineData("zh", Language.zh_CN)]
    [InlineData("zh-CN", Language.zh_CN)]
    [InlineData("zh-SG", Language.zh_CN)]
    [InlineData("zh-Hans-HK", Language.zh_CN)]
    [InlineData("zh-TW", Language.zh_TV)]
    [InlineData("zh_HK", Language.zh_TV)]
    [InlineData("zh-mo", Language.zh_TV)]
    [InlineData("zh-Hant", Language.zh_TV)]
    [InlineData("zh-Hant-TW", Language.zh_TV)]
    [InlineData("zh-CHT", Language.zh_TV)]
    [InlineData("it-IT", Language.En)]
    [InlineData("no-such-culture", Language.En)]
    [InlineData("", Language.En)]
    public void A_device_tag_chooses_its_language(string tag, Language expected) =>
        Assert.Equal(expected, LanguageCodes.FromTag(tag));
}
