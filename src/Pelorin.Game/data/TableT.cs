using System.Globalization;

namespace Pelorin.Game.Data;

/// <summary>
/// A table of rows keyed by one column (an integer or a text) or by a pair of columns. Rows stay in
/// file order in <see cref="DataList"/>; <see cref="GetData"/> answers by key and never throws: a
/// missing key gives the zeroed row and a debug line.
/// </summary>
public abstract class Table<T_Data, T_KEY> : Table
    where T_Data : struct
    where T_KEY : notnull
{
    protected List<string> mFirstKey = [];
    protected List<string> mSecondKey = [];
    protected List<T_Data> mDataList = [];
    readonly Dictionary<T_KEY, T_Data> dicData = [];

    // Where each row came from, so that a key that does not parse names its cell.
    string _file = "";
    List<int> _rowNumbers = [];

    /// <summary>The file under content/tables/ that holds the rows, without ".csv".</summary>
    protected virtual string FileName => GetType().Name;

    /// <summary>The column whose text is the key (the first component of a pair key).</summary>
    protected virtual string FirstKeyColumn => "_Index";

    /// <summary>The second key column, for tables keyed by a pair.</summary>
    protected virtual string? SecondKeyColumn => null;

    public IReadOnlyList<string> FirstKey => mFirstKey;

    public IReadOnlyList<string> SecondKey => mSecondKey;

    public List<T_Data> DataList => mDataList;

    public IEnumerable<T_KEY> GetKeys => dicData.Keys;

    /// <summary>The file the rows came from, as errors name it.</summary>
    internal string SourceFile => _file;

    /// <summary>The spreadsheet row (header = 1) of the row at a position of <see cref="DataList"/>.</summary>
    internal int RowNumber(int index) => index < _rowNumbers.Count ? _rowNumbers[index] : index + 2;

    public T_Data GetData(T_KEY key)
    {
        if (dicData.TryGetValue(key, out var row))
            return row;
        Engine.Log.Debug(string.Format(CultureInfo.InvariantCulture, "::: returns default {0}", key));
        return default;
    }

    public override void Load()
    {
        dicData.Clear();
        if (mDataList.Count < mFirstKey.Count)
            throw new ContentException(_file, $"has {mFirstKey.Count} keys but only {mDataList.Count} rows.");
        var pair = TableKeys.IsPair(typeof(T_KEY));
        for (var i = 0; i < mFirstKey.Count; i++)
        {
            var row = i < _rowNumbers.Count ? _rowNumbers[i] : i + 2;
            if (pair)
            {
                var key = (T_KEY)TableKeys.ParsePair(typeof(T_KEY), mFirstKey[i], mSecondKey[i], _file, row, FirstKeyColumn, SecondKeyColumn!);
                if (!dicData.TryAdd(key, mDataList[i]))
                    throw new ContentException(_file, row, FirstKeyColumn, $"the key ({mFirstKey[i]}, {mSecondKey[i]}) is already used by an earlier row.");
            }
            else
            {
                var key = (T_KEY)TableKeys.ParseOne(typeof(T_KEY), mFirstKey[i], _file, row, FirstKeyColumn);
                // The first row with a key wins; later ones stay reachable through DataList only.
                dicData.TryAdd(key, mDataList[i]);
            }
        }
    }

    internal override void Read(string contentDirectory)
    {
        var path = Path.Combine(contentDirectory, "tables", FileName + ".csv");
        var sheet = CsvSheet.ReadFile(path, Path.Combine("tables", FileName + ".csv"));
        SetRows(sheet, RowReader<T_Data>.ReadAll(sheet));
    }

    /// <summary>Stores rows read from a sheet, with their key texts.</summary>
    protected void SetRows(CsvSheet sheet, List<T_Data> rows)
    {
        _file = sheet.File;
        var first = sheet.Column(FirstKeyColumn);
        var second = SecondKeyColumn is { } s ? sheet.Column(s) : -1;
        mFirstKey = [.. sheet.Rows.Select(r => r.Cells[first])];
        mSecondKey = second < 0 ? [] : [.. sheet.Rows.Select(r => r.Cells[second])];
        _rowNumbers = [.. sheet.Rows.Select(r => r.Number)];
        mDataList = rows;
    }

    /// <summary>Stores rows built in code (generated tables, tests), keyed by the given texts.</summary>
    protected internal void SetRows(string file, IEnumerable<(string First, string? Second, T_Data Row)> rows)
    {
        _file = file;
        var list = rows.ToList();
        mFirstKey = [.. list.Select(r => r.First)];
        mSecondKey = [.. list.Select(r => r.Second ?? "")];
        mDataList = [.. list.Select(r => r.Row)];
        _rowNumbers = [.. Enumerable.Range(2, list.Count)];
    }
}
