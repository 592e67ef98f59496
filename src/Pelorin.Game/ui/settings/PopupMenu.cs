/*
 * Declares the settings menu's controls and lays them out in a dialog. Labels and captions start
 * empty; the class's other half fills them at each opening, because texts depend on the player's
 * language and values on the stored settings. Build places the captions by index, and the
 * relabelling code relies on the same order. The public properties hand out the same control
 * objects that the dialog shows, so what is done through them acts on the live screen.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Services;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>
/// The settings menu: music, effects, haptics and low-spec switches that act at once, the language
/// chooser, the player's id with its copy button, the support links, and the ways to the cloud
/// save, cloud load and account deletion screens.
/// </summary>
public sealed partial class PopupMenu : PopupBase
{
    readonly SettingSwitch BGMButton = new();
    readonly SettingSwitch effectSoundButton = new();
    readonly SettingSwitch hapticButton = new();
    readonly SettingSwitch lowSpecBUtton = new();
    /// <summary>
    /// The number of entries is fixed here, one per item of SettingsTexts.Languages; ShowLanguages
    /// later only renames them and selects one.
    /// </summary>
    readonly DropdownElement languageDropdown = new([.. SettingsTexts.Languages.Select(SettingsTexts.LanguageName)], 250);
    /// <summary>
    /// The id takes spare width in its row and shrinks from size 19 down to 14 before it runs out
    /// of room.
    /// </summary>
    readonly Label userIDText = new("", TextStyles.Body with { FontSize = 19, Align = TextAlign.Left, Color = UiArt.Brown }) { ShrinkToFit = true, MinFontSize = 14, FlexibleWidth = 1 };
    // Icon only: the row has to leave room for the 28-digit id.
    readonly CommonButton idCopyButton = Iconed(new CommonButton(CommonButtonColor.ORANGE) { Size = new Vector2(88, 64) }, SettingsArt.Copy);
    readonly CommonButton saveUserDataButton = Wide(CommonButtonColor.GREEN, SettingsArt.CloudUp);
    readonly CommonButton loadUserDataButton = Wide(CommonButtonColor.ORANGE, SettingsArt.CloudDown);
    readonly CommonButton customerServiceButton = Small(CommonButtonColor.WHITE, SettingsArt.Mail);
    readonly CommonButton serviceButton = Small(CommonButtonColor.WHITE, SettingsArt.Page);
    readonly CommonButton privacyPolicyButton = Small(CommonButtonColor.WHITE, SettingsArt.Page);
    /// <summary>
    /// 598 is the width of a SettingRow, so the button lines up with the rows above it.
    /// </summary>
    readonly CommonButton delectAcountButton = new(CommonButtonColor.PINK) { Size = new Vector2(598, 76) };
    readonly Label versionText = new("", TextStyles.Body with { FontSize = 20 });
    /// <summary>
    /// One caption per setting row, six in all: 0 to 4 are used in Build and 5 in IdRow. A new row
    /// needs another caption here and its text id at the same position in Relabel.
    /// </summary>
    readonly Label[] captions = [SettingRow.Caption(), SettingRow.Caption(), SettingRow.Caption(), SettingRow.Caption(), SettingRow.Caption(), SettingRow.Caption()];
    /// <summary>
    /// The four setting flags mirror the stored settings while the menu is open; click handlers
    /// read them, so they must be loaded before the player can click.
    /// </summary>
    bool _isWired, _isBGM, _isSFX, _isHaptic, _isLowSpec;
    Language _currentLanguage;

    public PopupMenu() : base(nameof(PopupMenu)) { }

    public SettingSwitch MusicSwitch => BGMButton;
    public SettingSwitch SoundSwitch => effectSoundButton;
    public SettingSwitch HapticSwitch => hapticButton;
    public SettingSwitch LowSpecSwitch => lowSpecBUtton;
    public DropdownElement LanguageDropdown => languageDropdown;
    public Label UserIdText => userIDText;
    public CommonButton CopyButton => idCopyButton;
    public CommonButton SaveButton => saveUserDataButton;
    public CommonButton LoadButton => loadUserDataButton;
    public CommonButton MailButton => customerServiceButton;
    public CommonButton TermsButton => serviceButton;
    public CommonButton PrivacyButton => privacyPolicyButton;
    public CommonButton DeleteButton => delectAcountButton;
    public Label VersionText => versionText;
    public string TitleText => Dialog.Title;

    /// <summary>
    /// Three of these with two gaps of 14 fill a row's width: 3 * 190 + 2 * 14 = 598.
    /// </summary>
    static CommonButton Small(CommonButtonColor color, string icon) => Iconed(new CommonButton(color) { Size = new Vector2(190, 76) }, icon);

    /// <summary>
    /// Two of these with one gap of 16 give the same width: 2 * 291 + 16 = 598.
    /// </summary>
    static CommonButton Wide(CommonButtonColor color, string icon) => Iconed(new CommonButton(color) { Size = new Vector2(291, 84) }, icon);

    static CommonButton Iconed(CommonButton button, string icon)
    {
        button.ButtonIcon.Art(icon);
        button.ButtonIcon.SetActive(true);
        return button;
    }

    Widget IdRow()
    {
        var row = new SettingRow(SettingsArt.Id, captions[5], idCopyButton);
        // A long caption and the id share the room, the caption on two lines, so that the button always stays on the row.
        captions[5].Wrap = true;
        captions[5].BalanceLines = true;
        row.Content.ControlChildCross = true;
        userIDText.Size = new Vector2(290, 60);
        row.Content.Add(userIDText);
        // The row's constructor has already added icon, caption and button, so the id lands last.
        // Index 2 moves it between the caption and the copy button.
        userIDText.SiblingIndex = 2;
        return row;
    }

    protected override Widget Build() => new Dialog(width: 662)
    {
        new SettingRow(SettingsArt.Music, captions[0], BGMButton),
        new SettingRow(SettingsArt.Sound, captions[1], effectSoundButton),
        new SettingRow(SettingsArt.Haptic, captions[2], hapticButton),
        new SettingRow(SettingsArt.LowSpec, captions[3], lowSpecBUtton),
        new SettingRow(SettingsArt.Language, captions[4], languageDropdown),
        IdRow(),
        new Row(spacing: 16) { saveUserDataButton, loadUserDataButton },
        new Row(spacing: 14) { customerServiceButton, serviceButton, privacyPolicyButton },
        delectAcountButton,
        versionText,
    };
}
