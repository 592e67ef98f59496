using System.Globalization;

namespace Pelorin.Game.Shell;

/// <summary>
/// Whether this build may run against the version that the remote configuration asks for. Versions
/// are compared part by part ("1.10.0" is newer than "1.9.9", and "2.0.0" newer than both); a part
/// that is not a number counts as 0, and missing parts count as 0 ("1.2" is "1.2.0").
/// </summary>
public static class VersionCheck
{
    public static bool Passes(string applicationVersion, string? requiredVersion)
    {
        if (string.IsNullOrEmpty(requiredVersion))
            return true;
        var app = Parts(applicationVersion);
        var required = Parts(requiredVersion);
        for (var i = 0; i < Math.Max(app.Length, required.Length); i++)
        {
            var a = i < app.Length ? app[i] : 0;
            var r = i < required.Length ? required[i] : 0;
            if (a != r)
                return a > r;
        }
        return true;
    }

    static long[] Parts(string version) =>
        [.. version.Trim().Split('.').Select(p => long.TryParse(p, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : 0)];
}
