using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Ui;

namespace Pelorin.Game.Shell;

/// <summary>
/// The sprite atlases (the seven the interface and goods use, the world's effects, and the small
/// copies of the shop's drawings that the display shows all through play), each baked from the
/// drawings of its folder content/art/&lt;Name&gt;/ or from the list of <see cref="HudArt"/>, and
/// sprite look-up by atlas address and name. The atlases are loaded once at start-up.
/// </summary>
public static class ResourcesLoader
{
    public const string Atlas_Product = "Resources/Atlas/Products";
    public const string Atlas_CostumeParts = "Resources/Atlas/CostumeParts";
    public const string Atlas_UI_Common = "Resources/Atlas/UICommon";
    public const string Atlas_UI_Icon = "Resources/Atlas/UIIcon";
    public const string Atlas_UI_InGame = "Resources/Atlas/UIInGame";
    public const string Atlas_UI_Shop = "Resources/Atlas/UIShop";
    public const string Atlas_UI_WorldMap = "Resources/Atlas/UIWorldMap";
    public const string Atlas_Effects = "Resources/Atlas/Effects";
    public const string Atlas_UI_Hud = "Resources/Atlas/UIHud";

    public const string UI_Icon_Ads = nameof(UI_Icon_Ads);
    public const string UI_Icon_Lock = nameof(UI_Icon_Lock);

    /// <summary>Page pixels per reference pixel: sharp on a window twice the reference size.</summary>
    public const float AtlasDensity = 2f;

    public static readonly string[] AtlasAddresses =
        [Atlas_Product, Atlas_CostumeParts, Atlas_UI_Common, Atlas_UI_Icon, Atlas_UI_InGame, Atlas_UI_Shop, Atlas_UI_Hud, Atlas_UI_WorldMap, Atlas_Effects];

    static readonly Dictionary<string, Atlas> cachedAtlas = new(StringComparer.Ordinal);

    /// <summary>The icon name of a held item (the item table's icon column); set by the table that knows it.</summary>
    public static Func<int, string?> ItemIconName { get; set; } = _ => null;

    /// <summary>The icon name of a costume (the costume table's icon column); set by the table that knows it.</summary>
    public static Func<int, string?> CostumeIconName { get; set; } = _ => null;

    /// <summary>The folder of an atlas address: "Resources/Atlas/Products" is content/art/Products.</summary>
    public static string FolderOf(GameContent content, string address) => content.PathOf("art", address[(address.LastIndexOf('/') + 1)..]);

    /// <summary>Loads the atlases one after another, a step each; a missing folder stops start-up.</summary>
    public static IEnumerable<Wait> InitAtlas(GameContent content)
    {
        foreach (var address in AtlasAddresses)
        {
            if (!cachedAtlas.ContainsKey(address))
                Preload(content, address);
            yield return Wait.NextStep;
        }
    }

    /// <summary>Loads one atlas at once (the common atlas, which the loading panel needs before start-up loads the rest).</summary>
    public static Atlas Preload(GameContent content, string address)
    {
        if (address == Atlas_UI_Hud)
            return PreloadHud(content);
        var folder = FolderOf(content, address);
        var shown = Path.Combine("art", Path.GetFileName(folder));
        if (!Directory.Exists(folder))
            throw new ContentException(shown, "is missing: every atlas needs its folder of drawings.");
        try
        {
            return cachedAtlas[address] = AtlasBaker.LoadOrBake(folder, AtlasDensity, content.AtlasCacheDirectory);
        }
        catch (InvalidDataException e)
        {
            throw new ContentException(shown, e.Message.Replace(content.ContentDirectory + Path.DirectorySeparatorChar, ""));
        }
    }

    static Atlas PreloadHud(GameContent content)
    {
        var shop = FolderOf(content, Atlas_UI_Shop);
        var families = HudArt.Families.SelectMany(prefix => Directory.GetFiles(shop, prefix + "*.svg").Order(StringComparer.Ordinal));
        var drawings = HudArt.Drawings.Select(d => new AtlasDrawing(Path.Combine(shop, d.Name + ".svg"), AtlasDensity, d.Fit))
            .Concat(families.Select(f => new AtlasDrawing(f, AtlasDensity))).ToArray();
        try
        {
            return cachedAtlas[Atlas_UI_Hud] = AtlasBaker.LoadOrBake(HudArt.AtlasName, drawings, content.AtlasCacheDirectory);
        }
        catch (InvalidDataException e)
        {
            throw new ContentException(Path.Combine("art", Path.GetFileName(shop)), e.Message.Replace(content.ContentDirectory + Path.DirectorySeparatorChar, ""));
        }
    }

    /// <summary>
    /// The world art of a stage concept (content/art/World/{concept}), loaded the first time a stage
    /// asks. Only one market is in play at a time, so the world art of any other concept is let go.
    /// </summary>
    public static Atlas LoadWorldAtlas(GameContent content, string concept)
    {
        var address = WorldAtlasPrefix + concept;
        if (cachedAtlas.TryGetValue(address, out var loaded))
            return loaded;
        var folder = content.PathOf("art", "World", concept);
        if (!Directory.Exists(folder))
            throw new ContentException(Path.Combine("art", "World", concept), "is missing: the stage's concept has no world art.");
        var atlas = AtlasBaker.LoadOrBake(folder, AtlasDensity, content.AtlasCacheDirectory);
        foreach (var other in cachedAtlas.Keys.Where(k => k.StartsWith(WorldAtlasPrefix, StringComparison.Ordinal)).ToArray())
            cachedAtlas.Remove(other);
        return cachedAtlas[address] = atlas;
    }

    public const string WorldAtlasPrefix = "Resources/Atlas/World/";

    public static Atlas? GetAtlas(string atlasPath) => cachedAtlas.GetValueOrDefault(atlasPath);

    public static Sprite? LoadAtlasSprite(string atlasPath, string spriteName) => GetAtlas(atlasPath)?.Get(spriteName);

    public static Sprite? LoadAtlasSprite(string atlasPath, int spriteIndex) =>
        LoadAtlasSprite(atlasPath, spriteIndex.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>A shop drawing as the display shows it over play: its small copy, else the shop's own.</summary>
    public static Sprite? LoadHudSprite(string spriteName) =>
        LoadAtlasSprite(Atlas_UI_Hud, spriteName) ?? LoadAtlasSprite(Atlas_UI_Shop, spriteName);

    public static Sprite? LoadADIcon() => LoadAtlasSprite(Atlas_UI_Common, UI_Icon_Ads);

    public static Sprite? LoadLockIcon() => LoadAtlasSprite(Atlas_UI_Common, UI_Icon_Lock);

    public static Sprite? LoadGoodsSprite(GoodsType goodsType) => LoadAtlasSprite(Atlas_UI_Icon, "UI_Icon_" + goodsType);

    /// <summary>
    /// The icon of an item id: goods and held items (40000 to 49999) from the icon atlas, costumes
    /// (50001 to 60000) from the costume parts atlas, none for every other id or an empty name.
    /// </summary>
    public static Sprite? LoadItemSprite(int itemIndex)
    {
        if (itemIndex is >= 40000 and <= 49999)
        {
            if (Enum.IsDefined((GoodsType)itemIndex))
                return LoadGoodsSprite((GoodsType)itemIndex);
            return ItemIconName(itemIndex) is { Length: > 0 } icon ? LoadAtlasSprite(Atlas_UI_Icon, icon) : null;
        }
        if (itemIndex is >= 50001 and <= 60000)
            return CostumeIconName(itemIndex) is { Length: > 0 } icon ? LoadAtlasSprite(Atlas_CostumeParts, icon) : null;
        return null;
    }

    /// <summary>Registers a loaded atlas under an address (tests and tools).</summary>
    public static void AddAtlas(string address, Atlas atlas) => cachedAtlas[address] = atlas;

    internal static void Release() => cachedAtlas.Clear();
}
