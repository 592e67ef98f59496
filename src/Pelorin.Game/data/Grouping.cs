namespace Pelorin.Game.Data;

/// <summary>The grouping caches that tables build at load: rows of one group in file order.</summary>
static class Grouping
{
    public static void Group<TKey, TRow>(this Dictionary<TKey, List<TRow>> cache, TKey key, TRow row) where TKey : notnull
    {
        if (!cache.TryGetValue(key, out var list))
            cache[key] = list = [];
        list.Add(row);
    }
}
