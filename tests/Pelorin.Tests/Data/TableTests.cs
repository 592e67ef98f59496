/*
 * Checks the generic table base, the row reader beneath it and the registry that holds tables by
 * type. Two small table classes over one row struct stand in for game tables: one keyed by a
 * single column, the other by a pair. CSV text passes through ReadText, which parses and converts
 * the cells, and then Load, which builds the lookup. Errors therefore appear at different steps: a
 * bad cell or column in ReadText, a repeated pair in Load.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Xunit;

namespace Pelorin.Tests.Data;

public class TableTests
{
    public enum Part { None, Head, Body }

    /// <summary>
    /// The CSV headers must match these field names exactly, and the field types decide how each
    /// cell is converted. Together they cover each kind of cell tested here.
    /// </summary>
    public struct SampleData
    {
        public int _Index;
        public string? _Name;
        public float _Speed;
        public byte[]? _Price;
        public Part _Part;
        public int[]? _Steps;

        public readonly BigInteger Price => BigBytes.Read(_Price);
    }

    sealed class SampleTable : Table<SampleData, int>
    {
        /// <summary>
        /// The path is only a label: no file is opened, but it is the name that error messages
        /// carry.
        /// </summary>
        public void ReadText(string csv) => SetRows(CsvSheet.Parse(csv, "tables/SampleTable.csv"), RowReader<SampleData>.ReadAll(CsvSheet.Parse(csv, "tables/SampleTable.csv")));
    }

    /// <summary>
    /// Names the two columns that form the key. _Speed is a float field, yet it serves as the
    /// integer second half, so the tests use whole numbers there.
    /// </summary>
    sealed class PairTable : Table<SampleData, (int, int)>
    {
        protected override string FirstKeyColumn => "_Index";
        protected override string? SecondKeyColumn => "_Speed";
        public void ReadText(string csv) => SetRows(CsvSheet.Parse(csv, "tables/PairTable.csv"), RowReader<SampleData>.ReadAll(CsvSheet.Parse(csv, "tables/PairTable.csv")));
    }

    const string Header = "_Index,_Name,_Speed,_Price,_Part,_Steps\n";

    static SampleTable Sample(string rows)
    {
        var t = new SampleTable();
        t.ReadText(Header + rows);
        t.Load();
        return t;
    }

    [Fact]
    public void First_row_wins_for_a_repeated_key_and_every_row_stays_listed()
    {
        // With a single key a repeat is allowed: key 5 keeps finding row A, and row C can be
        // reached only through DataList. Pair keys are stricter and reject repeats.
        var t = Sample("5,A,1,,,\n7,B,2,,,\n5,C,3,,,\n");
        Assert.Equal("A", t.GetData(5)._Name);
        Assert.Equal("B", t.GetData(7)._Name);
        Assert.Equal(["A", "B", "C"], t.DataList.Select(r => r._Name));
    }

    [Fact]
    public void Cells_of_every_kind_are_read_into_their_fields()
    {
        var t = Sample("1,\"Milk, fresh\",2.5,123456789012345678901234567890,Body,3;5;8\n");
        var row = t.GetData(1);
        Assert.Equal("Milk, fresh", row._Name);
        Assert.Equal(2.5f, row._Speed);
        // The value needs more than 64 bits, so it is kept as bytes and read back through the
        // Price property.
        Assert.Equal(BigInteger.Parse("123456789012345678901234567890"), row.Price);
        Assert.Equal(Part.Body, row._Part);
        Assert.Equal([3, 5, 8], row._Steps!);
    }

    [Fact]
    public void A_missing_key_gives_the_zeroed_row_and_one_debug_line_naming_it()
    {
        var t = Sample("1,A,1,,,\n");
        var lines = new List<string>();
        // The log is shared by the whole process, so the sink keeps only lines with this unusual
        // key.
        void Sink(LogLevel level, string line) { if (line.Contains("4242")) lines.Add(line); }
        var before = Log.MinimumLevel;
        // The message is at debug level, so the minimum is lowered for the lookup and put back in
        // the finally block, or later tests would run with a changed log.
        Log.MinimumLevel = LogLevel.Debug;
        Log.AddSink(Sink);
        try
        {
            var row = t.GetData(4242);
            Assert.Equal(0, row._Index);
            Assert.Null(row._Name);
            Assert.Null(row._Price);
            Assert.Equal(BigInteger.Zero, row.Price);
        }
        finally
        {
            Log.RemoveSink(Sink);
            Log.MinimumLevel = before;
        }
        Assert.Equal(["::: returns default 4242"], lines);
    }

    [Fact]
    public void Lookups_hand_out_copies()
    {
        var t = Sample("1,A,1,,,\n");
        var row = t.GetData(1);
        row._Name = "changed";
        // Rows are structs, so changing the one received leaves the table as it was. Turning a row
        // type into a class would break this.
        Assert.Equal("A", t.GetData(1)._Name);
    }

    [Fact]
    public void Pair_keys_reach_each_row_and_a_repeated_pair_stops_the_load()
    {
        var t = new PairTable();
        // Both rows share the first key, so only the second half tells them apart.
        t.ReadText(Header + "1,A,2,,,\n1,B,3,,,\n");
        t.Load();
        Assert.Equal("A", t.GetData((1, 2))._Name);
        Assert.Equal("B", t.GetData((1, 3))._Name);

        var twice = new PairTable();
        twice.ReadText(Header + "1,A,2,,,\n1,B,2,,,\n");
        // ReadText accepts the repeated pair and Load rejects it, naming the later of the two
        // rows.
        var e = Assert.Throws<ContentException>(twice.Load);
        Assert.Equal(("tables/PairTable.csv", 3), (e.File, e.Row));
    }

    /// <summary>
    /// The file's row number counts the header, so the first data row is 2. Enum names are
    /// case-sensitive ("head" is refused), and one bad element spoils a whole list.
    /// </summary>
    [Theory]
    [InlineData("1,A,fast,,,\n", 2, "_Speed")]
    [InlineData("1,A,1,,,\n2,B,1,12x,,\n", 3, "_Price")]
    [InlineData("1,A,1,,head,\n", 2, "_Part")]
    [InlineData("1,A,1,,,1;two\n", 2, "_Steps")]
    [InlineData("x1,A,1,,,\n", 2, "_Index")]
    public void A_broken_cell_names_its_file_row_and_column(string rows, int row, string column)
    {
        var e = Assert.Throws<ContentException>(() => Sample(rows));
        Assert.Equal(("tables/SampleTable.csv", row, column), (e.File, e.Row, e.Column));
        Assert.StartsWith($"tables/SampleTable.csv, row {row}, column {column}: ", e.Message);
    }

    [Fact]
    public void A_missing_or_unknown_column_and_a_short_row_are_errors()
    {
        var missing = Assert.Throws<ContentException>(() => new SampleTable().ReadText("_Index,_Name,_Speed,_Price,_Part\n1,A,1,,\n"));
        Assert.Equal("_Steps", missing.Column);
        // TrimEnd removes the header's line break so that the extra column joins the same line.
        var unknown = Assert.Throws<ContentException>(() => new SampleTable().ReadText(Header.TrimEnd() + ",_Colour\n1,A,1,,,,red\n"));
        Assert.Equal("_Colour", unknown.Column);
        var shortRow = Assert.Throws<ContentException>(() => Sample("1,A,1\n"));
        Assert.Equal(2, shortRow.Row);
    }

    /// <summary>
    /// The last byte carries the sign: 0x00, 0xFF is −256. Writing must give back the same bytes,
    /// so these are also the shortest forms.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0xFF }, -1)]
    [InlineData(new byte[] { 0x80, 0x00 }, 128)]
    [InlineData(new byte[] { 0x00 }, 0)]
    [InlineData(new byte[] { 0x00, 0xFF }, -256)]
    public void Big_numbers_read_twos_complement_least_significant_byte_first(byte[] bytes, long value)
    {
        Assert.Equal(new BigInteger(value), BigBytes.Read(bytes));
        Assert.Equal(bytes, BigBytes.Write(value));
    }

    [Fact]
    public void The_registry_returns_the_last_table_of_the_exact_type_only()
    {
        var first = new ConfigTable();
        var second = new ConfigTable();
        var tables = new Tables([first, new StringTable(), second]);
        Assert.Same(second, tables.GetTable<ConfigTable>());
        Assert.Null(new Tables([new StringTable()]).GetTable<ConfigTable>());
        tables.AddTable(typeof(ConfigTable), first);
        // Three tables went in, but the registry keeps one per type, so two remain. Adding another
        // ConfigTable replaces the current one instead of growing the list.
        Assert.Equal(2, tables.TableList.Count);
        Assert.Same(first, tables.GetTable<ConfigTable>());
    }
}
