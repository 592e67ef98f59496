namespace Pelorin.Desktop;

/// <summary>Which links the game may hand to the operating system: web pages and mail, nothing that runs or opens files.</summary>
public static class LinkPolicy
{
    static readonly string[] s_schemes = ["http", "https", "mailto"];

    public static bool MayOpen(string? url)
    {
        if (string.IsNullOrWhiteSpace(url) || url.Any(char.IsControl) || !Uri.TryCreate(url, UriKind.Absolute, out var uri))
            return false;
        if (!s_schemes.Contains(uri.Scheme, StringComparer.OrdinalIgnoreCase))
            return false;
        return uri.Scheme.Equals("mailto", StringComparison.OrdinalIgnoreCase) || !string.IsNullOrEmpty(uri.Host);
    }
}
