using System.Text.Json;
using Pelorin.Game.Data;

namespace Pelorin.Game.Shell;

/// <summary>Which language the game shows before player state has loaded.</summary>
public static class LanguageChoice
{
    public const string UserSettingKey = "UserSetting";

    /// <summary>
    /// The "language" member of the stored settings record when it names a language; otherwise the
    /// first of the user's preferred languages, mapped onto the game's (English for any other).
    /// A stored record that is not readable JSON falls back the same way.
    /// </summary>
    public static Language Choose(string? userSetting, IReadOnlyList<string> preferredLanguages)
    {
        var saved = FromUserSetting(userSetting);
        if (saved != Language.None)
            return saved;
        return LanguageCodes.FromTag(preferredLanguages.Count > 0 ? preferredLanguages[0] : "");
    }

    static Language FromUserSetting(string? json)
    {
        if (string.IsNullOrEmpty(json))
            return Language.None;
        try
        {
            using var doc = JsonDocument.Parse(json);
            if (doc.RootElement.ValueKind != JsonValueKind.Object || !doc.RootElement.TryGetProperty("language", out var member))
                return Language.None;
            // The record keeps enumerations as numbers; a name is accepted as well.
            var text = member.ValueKind == JsonValueKind.Number ? member.GetRawText() : member.ValueKind == JsonValueKind.String ? member.GetString() : null;
            return Enum.TryParse<Language>(text, ignoreCase: false, out var language) && Enum.IsDefined(language) ? language : Language.None;
        }
        catch (JsonException)
        {
            return Language.None;
        }
    }
}
