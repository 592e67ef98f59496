using System.Runtime.InteropServices;
using Microsoft.Extensions.Configuration;
using Pelorin.Engine;
using Pelorin.Game.Data;

namespace Pelorin.Game.Ui;

/// <summary>
/// The support mail and the terms and privacy pages. The mail address and the pages' one base
/// address are settings; the Korean pages stand under "kr", every other language reads the English
/// ones. Whatever a settings file says, only http, https and mailto addresses ever reach the
/// computer's link opener.
/// </summary>
public static class SupportLinks
{
    public const string MailKey = "Links:Mail";
    public const string PagesKey = "Links:Pages";

    /// <summary>The first part of the terms page's path.</summary>
    public const string Terms = "terms";

    /// <summary>The first part of the privacy page's path.</summary>
    public const string Privacy = "privacy";

    const string MailSubject = "Pelorin / 고객 문의";
    const string MailBodyHead = "이 곳에 내용을 작성해주세요.\n\n\n\n_______\n\n\nDevice Model : ";
    const string MailBodyTail = "\n\n\n_______";

    /// <summary>URL escaping as for a query, with blanks as %20 rather than "+".</summary>
    public static string EscapeURL(string text) => Uri.EscapeDataString(text).Replace("+", "%20", StringComparison.Ordinal);

    /// <summary>The support mail's link, or null when no address is set.</summary>
    public static string? MailLink(IConfiguration settings, string version)
    {
        if (settings[MailKey] is not { Length: > 0 } address)
            return null;
        var body = MailBodyHead + DeviceModel + "\nDevice OS : " + RuntimeInformation.OSDescription
            + "\nGame Version : " + version + MailBodyTail;
        return "mailto:" + address + "?subject=" + EscapeURL(MailSubject) + "&body=" + EscapeURL(body);
    }

    /// <summary>The page (<see cref="Terms"/> or <see cref="Privacy"/>) for the language, or null when no base address is set.</summary>
    public static string? PageLink(IConfiguration settings, string page, Language language) =>
        settings[PagesKey] is { Length: > 0 } pages ? $"{pages.TrimEnd('/')}/{page}/{(language == Language.Ko ? "kr" : "en")}" : null;

    /// <summary>Opens the link when it is a web page or a mail; false, and nothing opened, otherwise.</summary>
    public static bool Open(IPlatform platform, string? link)
    {
        if (!IsOpenable(link))
        {
            if (!string.IsNullOrEmpty(link))
                Log.Warning("A link that is not a web page or a mail was not opened.");
            return false;
        }
        return platform.OpenUrl(link!);
    }

    public static bool IsOpenable(string? link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeMailto);

    /// <summary>What kind of computer this is, without naming it (its name may be the player's own).</summary>
    static string DeviceModel => $"Desktop ({RuntimeInformation.OSArchitecture})";
}
