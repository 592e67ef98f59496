namespace Pelorin.Engine;

/// <summary>A named set of sprites on one or more texture pages, baked from a folder of drawings.</summary>
public sealed class Atlas
{
    readonly Dictionary<string, Sprite> _sprites;

    public Atlas(string name, IReadOnlyList<TexturePage> pages, IEnumerable<Sprite> sprites)
    {
        Name = name;
        Pages = pages;
        _sprites = sprites.ToDictionary(s => s.Name, StringComparer.Ordinal);
    }

    public string Name { get; }

    public IReadOnlyList<TexturePage> Pages { get; }

    public IReadOnlyCollection<Sprite> Sprites => _sprites.Values;

    /// <summary>The sprite of that name, or none.</summary>
    public Sprite? Get(string name) => _sprites.GetValueOrDefault(name);

    public bool Contains(string name) => _sprites.ContainsKey(name);
}
