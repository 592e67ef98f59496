using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>The sprites of the upgrade and stage screens, and their look-up.</summary>
public static class StageArt
{
    public const string Marker_Off = "UI_Progress_Marker_Off";
    public const string Marker_On = "UI_Progress_Marker_On";
    public const string Marker_Check = "UI_Progress_Check";
    public const string Staff_Stocker = "UI_Upgrade_Staff_Stocker";
    public const string Staff_Farmer = "UI_Upgrade_Staff_Farmer";
    public const string Staff_Chef = "UI_Upgrade_Staff_Chef";
    public const string Buff_Prefix = "UI_Upgrade_Buff_";
    public const string Next_Stage = "UI_Stage_Next";

    public static Engine.Sprite? Shop(string name) => ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_UI_Shop, name);

    /// <summary>A worker's picture: its own hire icon, else the one of its trade (stockers from 31000, farmers from 32100, chefs from 32200).</summary>
    public static Engine.Sprite? Staff(int npcIndex, string? hireIcon) =>
        !string.IsNullOrEmpty(hireIcon) ? UiArt.Icon(hireIcon)
        : Shop((npcIndex % 1000) switch
        {
            >= 200 => Staff_Chef,
            >= 100 => Staff_Farmer,
            _ => Staff_Stocker,
        });

    /// <summary>A market upgrade's picture: its own icon, else the one drawn for the buff (from the display's page, where it runs).</summary>
    public static Engine.Sprite? Buff(int buffIndex, string? icon) =>
        !string.IsNullOrEmpty(icon) ? UiArt.Icon(icon) : ResourcesLoader.LoadHudSprite(Buff_Prefix + buffIndex);
}
