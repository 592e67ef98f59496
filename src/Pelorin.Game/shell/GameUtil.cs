using System.Globalization;
using Pelorin.Game.Data;

namespace Pelorin.Game.Shell;

/// <summary>Text and number utilities that every screen uses.</summary>
public static partial class GameUtil
{
    /// <summary>
    /// The text of a string id in a language. An id without a row shows "string error : {id}" so
    /// that the gap is visible; a language outside the known ones shows nothing.
    /// </summary>
    public static string GetDes(int index, Language language) =>
        GetDes(index, language, Tables.Instance?.GetTable<StringTable>());

    internal static string GetDes(int index, Language language, StringTable? table)
    {
        var row = table?.GetData(index) ?? default;
        if (row._Index == 0)
            return string.Format(CultureInfo.InvariantCulture, "string error : {0}", index);
        return LanguageCodes.All.Contains(language) ? row.In(language) ?? "" : "";
    }
}
