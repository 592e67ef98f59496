namespace Pelorin.Game.Data;

/// <summary>Enumeration members written in table cells by name, spelled exactly as the member.</summary>
public static class EnumNames
{
    /// <summary>Whether the text is a member's name, case and all (digits are no name).</summary>
    public static bool IsName<T>(string? text) where T : struct, Enum =>
        text is not null && Enum.GetNames<T>().Contains(text, StringComparer.Ordinal);

    /// <summary>The member of that name, or the zero member for any other text ("0", empty, a typo).</summary>
    public static T TryConvert<T>(string? text) where T : struct, Enum =>
        IsName<T>(text) ? Enum.Parse<T>(text!, ignoreCase: false) : default;
}
