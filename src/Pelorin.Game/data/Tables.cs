namespace Pelorin.Game.Data;

/// <summary>
/// The registry of every table, read once at start-up. Game code reaches a table through
/// <c>Tables.Instance.GetTable&lt;T&gt;()</c>.
/// </summary>
public sealed partial class Tables : SingletonScriptableObject<Tables>, ILoader
{
    /// <summary>
    /// Every table the game reads, in load order. A table that is not listed here cannot be read.
    /// Each group keeps its list in a file of its own (Tables.Registry.*.cs).
    /// </summary>
    internal static Table[] Catalog() => [.. CoreTables(), .. StageTables(), .. ProductTables(), .. CostumeTables(), .. ShopTables(), .. TextTables()];

    static Table[] CoreTables() => [new ConfigTable(), new StringTable()];

    readonly List<Table> tableList = [];

    public Tables()
    {
    }

    /// <summary>A registry of tables already read (tests, tools).</summary>
    public Tables(IEnumerable<Table> tables)
    {
        tableList.AddRange(tables);
    }

    public IReadOnlyList<Table> TableList => tableList;

    /// <summary>Reads every listed table from the content folder (not yet loaded).</summary>
    public static Tables ReadAll(string contentDirectory)
    {
        var tables = new Tables();
        foreach (var table in Catalog())
        {
            table.Read(contentDirectory);
            tables.tableList.Add(table);
        }
        return tables;
    }

    /// <summary>The table whose exact type is T (the last such entry), or none.</summary>
    public T? GetTable<T>() where T : Table
    {
        T? found = null;
        foreach (var t in tableList)
            if (t.GetType() == typeof(T))
                found = (T)t;
        return found;
    }

    public void Load()
    {
        foreach (var t in tableList)
            t.Load();
    }

    /// <summary>Replaces every table of that exact type with the given one (building tables in code and in tests).</summary>
    public void AddTable(Type tableType, Table table)
    {
        tableList.RemoveAll(t => t is null || t.GetType() == tableType);
        tableList.Add(table);
    }
}
