/*
 * Connects the settings menu's controls to the stored settings, the sound, haptic and scene
 * managers, the support links and the other popups. The first ShowPopup wires the handlers, and
 * each opening then copies the stored state into the fields and controls. A click goes the other
 * way: from the switch to its field, then to the stored settings and the running manager. Language
 * changes come back through OnLanguageChanged, which redraws the texts while the menu is showing.
 */
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Services;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

public sealed partial class PopupMenu
{
    static PelorinGame? Game => GameScene.Instance?.Game;

    public override void ShowPopup()
    {
        base.ShowPopup();
        // The handlers are added with +=, so wiring at every opening would make one click act
        // several times.
        if (!_isWired)
        {
            _isWired = true;
            Wire();
            // Read at the first opening only: version "1.2" shows as "v1.2", and a null or empty
            // version shows nothing.
            versionText.Text = Game?.Version is { Length: > 0 } v ? "v" + v : "";
        }
        GetUserSettingData();
    }

    void Wire()
    {
        // SetSoundOn stores both sound flags at once, so each of the two sound handlers passes the
        // other's field along. Both fields must therefore hold the stored values before a click,
        // which GetUserSettingData sees to; a stale _isSFX would overwrite the effects setting
        // when only music is switched.
        BGMButton.Clicked += () => { _isBGM = BGMButton.IsOn; Settings?.SetSoundOn(_isSFX, _isBGM); SoundManager.Instance?.SetBGMEnable(_isBGM); };
        effectSoundButton.Clicked += () => { _isSFX = effectSoundButton.IsOn; Settings?.SetSoundOn(_isSFX, _isBGM); SoundManager.Instance?.SetSFXEnable(_isSFX); };
        hapticButton.Clicked += () => { _isHaptic = hapticButton.IsOn; Settings?.SetHaptic(_isHaptic); HapticManager.Instance?.SetHapticEnable(_isHaptic); };
        lowSpecBUtton.Clicked += () => { _isLowSpec = lowSpecBUtton.IsOn; Settings?.SetLowSpec(_isLowSpec); GameScene.Instance?.SetLowSpec(_isLowSpec); };
        languageDropdown.sortListParent = this;
        languageDropdown.Init(OnClickLanguageButton);
        idCopyButton.AddListener(() =>
        {
            Game?.Platform.SetClipboardText(userIDText.Text);
            UIManager.Instance?.ShowToastMessage(UiTexts.Get(SettingsTexts.IdCopied), "");
        });
        delectAcountButton.AddListener(() => PopupManager.Instance?.ShowDeleteAccountPopup());
        customerServiceButton.AddListener(() => Open(Game is { } g ? SupportLinks.MailLink(g.Settings, g.Version) : null));
        // _currentLanguage is read at the click, not at wiring, so the page follows a language
        // chosen while the menu is open.
        serviceButton.AddListener(() => Open(Game is { } g ? SupportLinks.PageLink(g.Settings, SupportLinks.Terms, _currentLanguage) : null));
        privacyPolicyButton.AddListener(() => Open(Game is { } g ? SupportLinks.PageLink(g.Settings, SupportLinks.Privacy, _currentLanguage) : null));
        saveUserDataButton.AddListener(() => PopupManager.Instance?.ShowDataSavePopup());
        loadUserDataButton.AddListener(() => PopupManager.Instance?.ShowDataLoadPopup());
    }

    /// <summary>
    /// Looked up on each use rather than kept, so the menu follows whichever UserData instance is
    /// current; null while there is none, and the ?. calls then store nothing.
    /// </summary>
    static UserSettingData? Settings => UserData.HasInstance ? UserData.Instance.UserSettingData : null;

    static void Open(string? link)
    {
        if (Game is { } game)
            SupportLinks.Open(game.Platform, link);
    }

    /// <summary>Position k of the chooser is language k + 1; every listener redraws its text, this screen too.</summary>
    public void OnClickLanguageButton(int k) => Settings?.SetLanguage((Language)(k + 1));

    /// <summary>Copies the stored switches and language onto the screen.</summary>
    public void GetUserSettingData()
    {
        if (Settings is not { } settings)
            return;
        _isBGM = settings.IsBGMOn;
        _isSFX = settings.IsSFXOn;
        _isHaptic = settings.IsHaptic;
        _isLowSpec = settings.IsLowSpec;
        // Show sets the switch without reporting a click, so loading the stored state does not
        // write it back.
        BGMButton.Show(_isBGM);
        effectSoundButton.Show(_isSFX);
        hapticButton.Show(_isHaptic);
        lowSpecBUtton.Show(_isLowSpec);
        userIDText.Text = Qob_GameServices.instance.UserId;
        Relabel();
    }

    /// <summary>Every text of the screen in the player's language (also after a language is chosen here).</summary>
    void Relabel()
    {
        _currentLanguage = UiTexts.Language;
        Dialog.Title = UiTexts.Get(SettingsTexts.Title);
        // The order must match the caption indexes used in Build and IdRow: 0 is music, 4 is
        // language and 5 is the user id.
        int[] ids = [SettingsTexts.Music, SettingsTexts.Sound, SettingsTexts.Haptic, SettingsTexts.LowSpec, SettingsTexts.Language, SettingsTexts.UserId];
        for (var i = 0; i < ids.Length; i++)
            captions[i].Text = UiTexts.Get(ids[i]);
        saveUserDataButton.Text = UiTexts.Get(SettingsTexts.CloudSave);
        loadUserDataButton.Text = UiTexts.Get(SettingsTexts.CloudLoad);
        customerServiceButton.Text = UiTexts.Get(SettingsTexts.Support);
        serviceButton.Text = UiTexts.Get(SettingsTexts.Terms);
        privacyPolicyButton.Text = UiTexts.Get(SettingsTexts.Privacy);
        delectAcountButton.Text = UiTexts.Get(SettingsTexts.DeleteAccount);
        SettingsTexts.ShowLanguages(languageDropdown);
    }

    public override void InitializePopup()
    {
        base.InitializePopup();
        // The subscription is made only if user data exists when the popup is initialized.
        if (Settings is { } settings)
            settings.AddChangeLanguageEvent(OnLanguageChanged, false);
    }

    void OnLanguageChanged()
    {
        // A hidden menu can skip the redraw, because the next ShowPopup relabels it through
        // GetUserSettingData.
        if (ActiveSelf)
            Relabel();
    }
}
