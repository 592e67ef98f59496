/*
 * Creates the settings popups on demand and opens them. Each property builds its popup at the
 * first read, puts it on the layer through Made and returns the same object from then on, so
 * listeners and cached state survive between openings. The Show methods first hand the popup to
 * AddPopup and then call its own ShowPopup.
 */
namespace Pelorin.Game.Ui;

public sealed partial class PopupManager
{
    PopupMenu? _popupMenu;
    PopupDataSave? _popupDataSave;
    PopupDataLoad? _popupDataLoad;
    PopupDeleteAccount? _popupDeleteAccount;
    PopupOption? _popupOption;

    public PopupMenu popupMenu => _popupMenu ??= Made(new PopupMenu());
    public PopupDataSave popupDataSave => _popupDataSave ??= Made(new PopupDataSave());
    public PopupDataLoad popupDataLoad => _popupDataLoad ??= Made(new PopupDataLoad());
    public PopupDeleteAccount popupDeleteAccount => _popupDeleteAccount ??= Made(new PopupDeleteAccount());
    public PopupOption popupOption => _popupOption ??= Made(new PopupOption());

    /// <summary>
    /// Returns what Layer.Add gives back, which lets the ??= in the properties create, attach and
    /// store a popup in one expression.
    /// </summary>
    T Made<T>(T popup) where T : PopupBase => Layer.Add(popup);

    /// <summary>The settings menu opens from the display's menu button.</summary>
    void RegisterSettingsScreens() => RegisterScreen(ScreenKind.Menu, popupMenu, popupMenu.ShowPopup);

    /// <summary>A successful save makes the load screen ask for the new copy's date.</summary>
    public void ShowDataSavePopup()
    {
        AddPopup(popupDataSave);
        // Naming ClearCache here reads popupDataLoad, so the load popup is created now even if it
        // was never opened.
        popupDataSave.ShowPopup(popupDataLoad.ClearCache);
    }

    public void ShowDataLoadPopup()
    {
        AddPopup(popupDataLoad);
        popupDataLoad.ShowPopup();
    }

    public void ShowDeleteAccountPopup()
    {
        AddPopup(popupDeleteAccount);
        popupDeleteAccount.ShowPopup();
    }

    /// <summary>The tester's panel; only under --debug.</summary>
    public void ShowTestOptionPopup()
    {
        if (!Shell.Debug.isDebugBuild)
            return;
        AddPopup(popupOption);
        popupOption.ShowPopup();
    }
}
