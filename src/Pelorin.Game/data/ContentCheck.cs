namespace Pelorin.Game.Data;

/// <summary>
/// Reads every table as the game does, then follows every reference between tables, texts and
/// sprites and parses every enumeration column, so that a designer hears about a broken cell
/// before a player does. Nothing is skipped silently: a table that cannot be read is a problem
/// itself, and the references into it are not followed.
/// </summary>
public static partial class ContentCheck
{
    public static IReadOnlyList<ContentProblem> Run(string contentDirectory) => Run(contentDirectory, _ => { });

    /// <summary>The problems; each part of the check that this computer cannot do is told to <paramref name="note"/>.</summary>
    public static IReadOnlyList<ContentProblem> Run(string contentDirectory, Action<string> note) =>
        Run(contentDirectory, GlyphCoverage.Installed(), note);

    internal static IReadOnlyList<ContentProblem> Run(string contentDirectory, GlyphCoverage fonts, Action<string> note)
    {
        var context = new CheckContext(contentDirectory);
        foreach (var table in Tables.Catalog())
            context.ReadAndLoad(table);
        CheckConfig(context);
        CheckStages(context);
        CheckProducts(context);
        CheckStaff(context);
        CheckCostumes(context);
        CheckShop(context);
        CheckOffers(context);
        CheckTexts(context);
        CheckLanguages(context, fonts);
        context.Notes.ForEach(note);
        return context.Problems;
    }

    /// <summary>Checks every row of a table that was read; the callback reports against the row.</summary>
    static void Rows<T, TKey>(CheckContext context, Table<T, TKey>? table, Action<T, Action<string>> check)
        where T : struct
        where TKey : notnull
    {
        if (table is null)
            return;
        for (var i = 0; i < table.DataList.Count; i++)
        {
            var row = table.RowNumber(i);
            check(table.DataList[i], reason => context.Add(table.SourceFile, row, reason));
        }
    }

    /// <summary>A strict enumeration cell: a member name spelled exactly as the member.</summary>
    static void Member<T>(string? text, string column, Action<string> report) where T : struct, Enum
    {
        if (!EnumNames.IsName<T>(text))
            report($"{column} '{text}' is not a member of {typeof(T).Name} ({string.Join(", ", Enum.GetNames<T>())}).");
    }

    /// <summary>A cell read with a try-conversion: a member name, or "0" or nothing for none. A near miss ("close") is a typo.</summary>
    static void MemberOrNone<T>(string? text, string column, Action<string> report) where T : struct, Enum
    {
        if (!string.IsNullOrEmpty(text) && text != "0" && !EnumNames.IsName<T>(text))
            report($"{column} '{text}' is not a member of {typeof(T).Name}; write 0 for none.");
    }
}
