/*
 * Checks two start-up decisions as plain calls, with no game running: whether a version satisfies
 * the remote one, and which language to begin in. Unreadable input leads to a fallback result and
 * not to an exception.
 */
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Xunit;

namespace Pelorin.Tests.Shell;

public class StartupRulesTests
{
    /// <summary>
    /// Parts compare as numbers, so 1.10.0 beats 1.9.9, and a missing part counts as 0. An
    /// unreadable remote version passes, but an unreadable app version fails.
    /// </summary>
    [Theory]
    [InlineData("1.2.0", "", true)]
    [InlineData("1.2.0", "1.2.0", true)]
    [InlineData("1.9.9", "1.10.0", false)]
    [InlineData("1.10.0", "1.9.9", true)]
    [InlineData("2.0.0", "1.10.0", true)]
    [InlineData("1.10.0", "2.0.0", false)]
    [InlineData("1.2", "1.2.0", true)]
    [InlineData("1.2.0", "not a version", true)]
    [InlineData("beta", "0.0.1", false)]
    public void Versions_are_compared_part_by_part(string app, string remote, bool passes) =>
        Assert.Equal(passes, VersionCheck.Passes(app, remote));

    /// <summary>
    /// A stored number counts with or without quotes; 0, a missing entry or broken JSON falls
    /// through to the device's language.
    /// </summary>
    [Theory]
    [InlineData("{\"language\":\"3\"}", "de-DE", Language.Ja)]
    [InlineData("{\"language\":2,\"music\":\"1\"}", "de-DE", Language.Ko)]
    [InlineData("{\"music\":\"1\"}", "de-DE", Language.DE)]
    [InlineData(null, "it-IT", Language.En)]
    [InlineData("{not json", "fr-CA", Language.Fr)]
    [InlineData("{\"language\":\"0\"}", "ko-KR", Language.Ko)]
    [InlineData("[1,2]", "zh-Hant-TW", Language.zh_TV)]
    [InlineData("", "zh-CN", Language.zh_CN)]
    [InlineData("", "zh", Language.zh_CN)]
    [InlineData("", "pt-BR", Language.pt_PT)]
    [InlineData("", "ms-MY", Language.En)]
    public void The_language_is_the_stored_one_else_the_devices(string? stored, string device, Language expected) =>
        Assert.Equal(expected, LanguageChoice.Choose(stored, [device]));

    [Fact]
    public void No_preferred_language_means_English() => Assert.Equal(Language.En, LanguageChoice.Choose(null, []));
}
