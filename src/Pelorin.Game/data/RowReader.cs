/*
 * Turns a parsed CSV sheet into a list of typed structs. ReadAll pairs fields with columns by
 * name, then hands each trimmed cell to CellParser, which picks the conversion from the field's
 * type. The first unknown column or unreadable cell throws a ContentException naming its place, so
 * no partial list is returned.
 */
using System.Globalization;
using System.Numerics;
using System.Reflection;

namespace Pelorin.Game.Data;

/// <summary>
/// Fills row records from a sheet: each public field named with a leading underscore takes the
/// column of the same name. Integers and floats are written plainly, big numbers (byte-array
/// fields) in decimal, enumerations by member name, arrays as values joined by ';'. An empty
/// cell leaves the field zero. Every field needs its column and every column its field.
/// </summary>
public static class RowReader<T> where T : struct
{
    /// <summary>
    /// Found once per row type; fields without the underscore prefix are skipped and need no
    /// column.
    /// </summary>
    static readonly FieldInfo[] s_fields = [.. typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => f.Name.StartsWith('_'))];

    public static List<T> ReadAll(CsvSheet sheet)
    {
        // columns[f] is the cell position of s_fields[f], so column order in the sheet is free.
        var columns = new int[s_fields.Length];
        for (var f = 0; f < s_fields.Length; f++)
            columns[f] = sheet.Column(s_fields[f].Name);
        foreach (var name in sheet.Header)
            if (!s_fields.Any(f => f.Name == name))
                throw new ContentException(sheet.File, 1, name, $"{typeof(T).Name} has no field of that name.");

        var rows = new List<T>(sheet.Rows.Count);
        foreach (var row in sheet.Rows)
        {
            // SetValue must work on one boxed copy; passing the struct itself would box it anew on
            // each call and lose the values.
            object boxed = default(T);
            for (var f = 0; f < s_fields.Length; f++)
            {
                var field = s_fields[f];
                var cell = row.Cells[columns[f]].Trim();
                if (!CellParser.TryParse(field.FieldType, cell, out var value, out var expected))
                    throw new ContentException(sheet.File, row.Number, field.Name, $"'{cell}' is not {expected}.");
                field.SetValue(boxed, value);
            }
            rows.Add((T)boxed);
        }
        return rows;
    }
}

static class CellParser
{
    public static bool TryParse(Type type, string cell, out object? value, out string expected)
    {
        expected = Describe(type);
        if (type == typeof(string))
        {
            value = cell;
            return true;
        }
        // An empty cell gives a zero-length array, but an empty part is parsed as an empty cell:
        // for int[], "1;;3" becomes 1, 0, 3. byte[] is excluded because it holds a big number.
        if (type.IsArray && type != typeof(byte[]))
        {
            var element = type.GetElementType()!;
            var parts = cell.Length == 0 ? [] : cell.Split(';');
            var array = Array.CreateInstance(element, parts.Length);
            for (var i = 0; i < parts.Length; i++)
            {
                if (!TryParse(element, parts[i].Trim(), out var item, out _))
                {
                    value = null;
                    expected = $"a ';'-separated list of {Describe(element)}s";
                    return false;
                }
                array.SetValue(item, i);
            }
            value = array;
            return true;
        }
        // Strings have already returned, so an empty one stays "" and not null. byte[] needs its
        // own case because Activator cannot create an array without a length.
        if (cell.Length == 0)
        {
            value = type == typeof(byte[]) ? BigBytes.Write(BigInteger.Zero) : Activator.CreateInstance(type);
            return true;
        }
        // A value that stays null marks failure, which covers bad text, numbers out of range
        // (3000000000 for an int) and unsupported field types. Enum names are checked first
        // because Enum.Parse alone would also accept numbers such as "7".
        value = null;
        if (type == typeof(int) && int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i32))
            value = i32;
        else if (type == typeof(long) && long.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i64))
            value = i64;
        else if (type == typeof(float) && float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var f32))
            value = f32;
        else if (type == typeof(bool) && bool.TryParse(cell, out var b))
            value = b;
        else if (type == typeof(byte[]) && BigInteger.TryParse(cell, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var big))
            value = BigBytes.Write(big);
        else if (type.IsEnum && Enum.GetNames(type).Contains(cell, StringComparer.Ordinal))
            value = Enum.Parse(type, cell, ignoreCase: false);
        return value is not null;
    }

    /// <summary>
    /// Completes the "is not ..." error message; for enums it lists the allowed names.
    /// </summary>
    static string Describe(Type type) =>
        type == typeof(int) || type == typeof(long) ? "a whole number"
        : type == typeof(float) ? "a number"
        : type == typeof(bool) ? "true or false"
        : type == typeof(byte[]) ? "a whole number (written in decimal)"
        : type.IsEnum ? $"a member of {type.Name} ({string.Join(", ", Enum.GetNames(type))})"
        : type.Name;
}
