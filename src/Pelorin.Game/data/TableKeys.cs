/*
 * Converts the key cells of a table into the typed keys of its dictionary. Table.Load asks IsPair
 * once, then calls ParsePair or ParseOne for each row and casts the boxed result to its key type.
 */
using System.Globalization;

namespace Pelorin.Game.Data;

/// <summary>Turns key texts into keys: integers, floats and texts, alone or as a pair.</summary>
static class TableKeys
{
    public static bool IsPair(Type key) =>
        key.IsGenericType && (key.GetGenericTypeDefinition() == typeof(ValueTuple<,>) || key.GetGenericTypeDefinition() == typeof(KeyValuePair<,>));

    public static object ParseOne(Type type, string text, string file, int row, string column)
    {
        if (type == typeof(string))
            return text;
        if (type == typeof(int) && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i))
            return i;
        if (type == typeof(float) && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var f))
            return f;
        // Reached only when no parse succeeded, so it separates a key type the code can't handle
        // from a bad cell, which is reported below with its file, row and column.
        if (type != typeof(int) && type != typeof(float))
            throw new NotSupportedException($"a table key of type {type.Name} is not supported");
        throw new ContentException(file, row, column, $"the key '{text}' is not a {(type == typeof(int) ? "whole number" : "number")}.");
    }

    public static object ParsePair(Type type, string first, string second, string file, int row, string firstColumn, string secondColumn)
    {
        var args = type.GetGenericArguments();
        var a = ParseOne(args[0], first, file, row, firstColumn);
        var b = ParseOne(args[1], second, file, row, secondColumn);
        // Builds the pair through its two-argument constructor: "2" and "5" for KeyValuePair<int,
        // int> give the key (2, 5).
        return Activator.CreateInstance(type, a, b)!;
    }
}
