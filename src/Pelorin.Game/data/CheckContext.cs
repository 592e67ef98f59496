using Pelorin.Engine;

namespace Pelorin.Game.Data;

/// <summary>What the content check knows while it runs: the tables it could read, the texts, the sprites and the problems so far.</summary>
sealed class CheckContext
{
    /// <summary>The atlas folders under content/art/, one per atlas.</summary>
    public const string Products = nameof(Products);
    public const string CostumeParts = nameof(CostumeParts);
    public const string UIIcon = nameof(UIIcon);
    public const string UIInGame = nameof(UIInGame);
    public const string UIShop = nameof(UIShop);
    public const string UIWorldMap = nameof(UIWorldMap);

    readonly string _content;
    readonly List<Table> _tables = [];
    readonly Dictionary<string, HashSet<string>?> _sprites = new(StringComparer.Ordinal);
    HashSet<string>? _sounds;

    public CheckContext(string contentDirectory) => _content = contentDirectory;

    public string ContentDirectory => _content;

    public List<ContentProblem> Problems { get; } = [];

    /// <summary>What the check could not look at on this computer, and why; not a problem of the content.</summary>
    public List<string> Notes { get; } = [];

    public void Add(string file, int row, string reason) => Problems.Add(new ContentProblem(file, row, reason));

    public void ReadAndLoad(Table table)
    {
        try
        {
            table.Read(_content);
            table.Load();
            _tables.Add(table);
        }
        catch (ContentException e)
        {
            var reason = e.Column is null ? e.Problem : $"{e.Column}: {e.Problem}";
            Add(e.File, e.Row, reason);
        }
    }

    /// <summary>The table of that type if it was read and loaded cleanly, else none.</summary>
    public T? Get<T>() where T : Table => _tables.OfType<T>().LastOrDefault();

    /// <summary>Whether the string table has an English text for the id (English is the language every text is written in first).</summary>
    public bool HasText(int id)
    {
        if (_texts is null)
        {
            var strings = Get<StringTable>();
            if (strings is null)
                return true;
            _texts = [.. strings.DataList.Where(r => !string.IsNullOrEmpty(r._String_En)).Select(r => r._Index)];
        }
        return _texts.Contains(id);
    }

    HashSet<int>? _texts;

    /// <summary>
    /// Whether granting the id does something: goods, a gacha box, a special staff member, the
    /// earnings for a time, a held item of the item table, or a costume of the costume table.
    /// </summary>
    public bool IsItem(int id)
    {
        if (GameConfig.GetGoodsType(id) != 0 || id == GameConfig.TimeRevenue || (id != 0 && Enum.IsDefined((SuperStaffType)id)))
            return true;
        if (Get<GachaTable>() is { } gacha && gacha.isGacha(id))
            return true;
        if (id is >= 40000 and <= 49999)
            return Get<ItemTable>()?.DataList.Any(r => r._Index == id) ?? true;
        if (id is >= CostumeTable.FirstCostumeId and <= CostumeTable.LastCostumeId)
            return Get<CostumeTable>()?.DataList.Any(r => r._Index == id) ?? true;
        return false;
    }

    /// <summary>Reports an item id that a grant would ignore.</summary>
    public void Item(int id, string column, Action<string> report)
    {
        if (!IsItem(id))
            report($"{column} {id} is no item: not goods, a gacha box, special staff, a held item of ItemTable or a costume of CostumeTable.");
    }

    /// <summary>Reports an id that the table of type T has no row for; silent when that table could not be read.</summary>
    public void Row<T, TRow>(int id, string column, Action<string> report, Func<TRow, int> key)
        where T : Table<TRow, int>
        where TRow : struct
    {
        if (Get<T>() is { } table && !table.DataList.Any(r => key(r) == id))
            report($"{column} {id} has no row in {typeof(T).Name}.");
    }

    /// <summary>Whether content/art/&lt;atlas&gt;/&lt;name&gt;.svg exists (true when the atlas folder itself is missing, which is reported once).</summary>
    public bool HasSprite(string atlas, string name)
    {
        if (!_sprites.TryGetValue(atlas, out var names))
        {
            var folder = Path.Combine(_content, "art", atlas);
            names = Directory.Exists(folder)
                ? [.. Directory.EnumerateFiles(folder, "*.svg").Select(Path.GetFileNameWithoutExtension).OfType<string>()]
                : null;
            if (names is null)
                Add(Path.Combine("art", atlas), 0, "the atlas folder is missing.");
            _sprites[atlas] = names;
        }
        return names is null || names.Contains(name);
    }

    /// <summary>Reports a text id without an English text.</summary>
    public void Text(int id, string column, Action<string> report)
    {
        if (!HasText(id))
            report($"{column} {id} has no English text in strings/en.csv.");
    }

    /// <summary>Reports a sprite name that no drawing carries; an empty name shows nothing and is allowed.</summary>
    public void Sprite(string atlas, string? name, string column, Action<string> report)
    {
        if (!string.IsNullOrEmpty(name) && !HasSprite(atlas, name))
            report($"{column} '{name}' has no drawing art/{atlas}/{name}.svg.");
    }

    /// <summary>Reports a sound name that no effect recipe in content/audio/ carries; an empty name plays nothing and is allowed.</summary>
    public void Sound(string? name, string column, Action<string> report)
    {
        _sounds ??= Directory.Exists(Path.Combine(_content, "audio"))
            ? [.. Directory.EnumerateFiles(Path.Combine(_content, "audio"), "*" + SoundBank.EffectExtension).Select(Path.GetFileNameWithoutExtension).OfType<string>()]
            : [];
        if (!string.IsNullOrEmpty(name) && !_sounds.Contains(name))
            report($"{column} '{name}' has no recipe audio/{name}{SoundBank.EffectExtension}, so it would play nothing.");
    }
}
