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

    /// <summary>The dim behind an open popup: the outline's brown, darkened, at 60 %.</summary>
    public static readonly Color Dim = Color.FromHex("#2e1c1799");

    /// <summary>Text on the light panels.</summary>
    public static readonly Color Brown = Color.Outline;
    public static readonly Color SoftBrown = Color.FromHex("#9a7562");
    public static readonly Color MoneyGreen = Color.FromHex("#4ea34a");

    public static Sprite? Common(string name) => ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_UI_Common, name);

    public static Sprite? Icon(string name) => ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_UI_Icon, name);

    public static Sprite? Goods(GoodsType type) => ResourcesLoader.LoadGoodsSprite(type);

    /// <summary>A named colour; white before the colour table is loaded.</summary>
    public static Color Named(string key) => ColorManager.Instance?.GetColor(key) ?? Color.White;
}
