/*
 * Keeps the sprite names used by the settings, cloud, deletion and test screens in one place. They
 * are plain strings resolved at run time, so a misspelt name still compiles. Some serve several
 * controls, so changing one can alter more than one screen.
 */
namespace Pelorin.Game.Ui;

/// <summary>Sprite names of the settings screens, in the common interface atlas.</summary>
public static class SettingsArt
{
    /// <summary>
    /// SettingSwitch.Redraw swaps this with Toggle_Off; if the atlas lookup returns null, the track
    /// keeps its present sprite.
    /// </summary>
    public const string Toggle_On = "UI_Toggle_On";
    public const string Toggle_Off = "UI_Toggle_Off";
    public const string Toggle_Knob = "UI_Toggle_Knob";
    public const string TextField = "UI_TextField";
    public const string Music = "UI_Icon_Setting_Music";
    public const string Sound = "UI_Icon_Setting_Sound";
    public const string Haptic = "UI_Icon_Setting_Haptic";
    public const string LowSpec = "UI_Icon_Setting_LowSpec";
    public const string Language = "UI_Icon_Setting_Language";
    public const string CloudUp = "UI_Icon_Setting_CloudUp";
    public const string CloudDown = "UI_Icon_Setting_CloudDown";
    public const string Mail = "UI_Icon_Setting_Mail";
    public const string Page = "UI_Icon_Setting_Page";
    public const string Trash = "UI_Icon_Setting_Trash";
    public const string Copy = "UI_Icon_Setting_Copy";
    public const string Id = "UI_Icon_Setting_Id";
}
