using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>The interface sprites by name, and their look-up in the loaded atlases.</summary>
public static class UiArt
{
    public const string Button_Shadow = "UI_Button_Shadow";
    public const string Button_LineOut = "UI_Button_LineOut";
    public const string Button_Bg = "UI_Button_Bg";
    public const string Button_LineIn = "UI_Button_LineIn";
    public const string Button_Outline = "UI_Button_Outline";
    public const string Button_Close = "UI_Button_Close";
    public const string Popup_Panel = "UI_Popup_Panel";
    public const string Popup_Title = "UI_Popup_Title";
    public const string ListRow = "UI_ListRow";
    public const string ListRow_Slot = "UI_ListRow_Slot";
    public const string Gauge_Frame = "UI_Gauge_Frame";
    public const string Gauge_Fill_Blue = "UI_Gauge_Fill_Blue";
    public const string Gauge_Fill_Green = "UI_Gauge_Fill_Green";
    public const string Gauge_Fill_Yellow = "UI_Gauge_Fill_Yellow";
    public const string RedDot = "UI_RedDot";
    public const string Bubble = "UI_Bubble";
    public const string Bubble_Tail = "UI_Bubble_Tail";
    public const string Goods_Bar = "UI_Goods_Bar";
    public const string Toast = "UI_Toast";
    public const string Icon_Menu = "UI_Icon_Menu";
    public const string Icon_Menu_Roulette = "UI_Icon_Menu_Roulette";
    public const string Icon_Menu_Shop = "UI_Icon_Menu_Shop";
    public const string Icon_Menu_Costume = "UI_Icon_Menu_Costume";
    public const string Icon_Menu_Upgrade = "UI_Icon_Menu_Upgrade";
    public const string Icon_CloudSave = "UI_Icon_CloudSave";
    public const string Icon_Navigation = "UI_Icon_Navigation";
    public const string Icon_Test = "UI_Icon_Test";
    public const string Icon_OfferFolder = "UI_Icon_OfferFolder";

    /// <summary>The dim behind an open popup: the outline's brown, darkened, at 60 %.</summary>
    public static readonly Color Dim = Color.FromHex("#2e1c1799");

    /// <summary>Text on the light panels.</summary>
    public static readonly Color Brown = Color.Outline;
    public static readonly Color SoftBrown = Color.FromHex("#9a7562");
    public static readonly Color MoneyGreen = Color.FromHex("#4ea34a");

    static readonly List<(Image Image, string Atlas, string Name)> s_pending = [];

    /// <summary>
    /// Gives an image its sprite by name: now when the atlas is loaded, else as soon as it is (the
    /// display is built before start-up loads the atlases). A sliced sprite slices the image.
    /// </summary>
    public static T Art<T>(this T image, string name, string atlas = ResourcesLoader.Atlas_UI_Common) where T : Image
    {
        if (!TryResolve(image, atlas, name))
            lock (s_pending)
                s_pending.Add((image, atlas, name));
        return image;
    }

    /// <summary>Resolves the images that waited for their atlas; cheap once none wait.</summary>
    public static void ResolvePending()
    {
        lock (s_pending)
            s_pending.RemoveAll(p => p.Image.IsDestroyed || TryResolve(p.Image, p.Atlas, p.Name));
    }

    static bool TryResolve(Image image, string atlas, string name)
    {
        if (ResourcesLoader.GetAtlas(atlas) is null)
            return false;
        image.Sprite = ResourcesLoader.LoadAtlasSprite(atlas, name);
        if (image.Sprite is { Borders.IsNone: false } && image.Type == ImageType.Simple)
            image.Type = ImageType.Sliced;
        return true;
    }

    /// <summary>Forgets the waiting images (a new game in the same process).</summary>
    public static void Release()
    {
        lock (s_pending)
            s_pending.Clear();
    }

    public static Sprite? Common(string name) => ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_UI_Common, name);

    public static Sprite? Icon(string name) => ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_UI_Icon, name);

    public static Sprite? Goods(GoodsType type) => ResourcesLoader.LoadGoodsSprite(type);

    /// <summary>A named colour; white before the colour table is loaded.</summary>
    public static Color Named(string key) => ColorManager.Instance?.GetColor(key) ?? Color.White;
}
