/*
 * Uploads the player's whole data set through the cloud client and then asks for the new copy's
 * date. ShowPopup fills the screen through the base class and keeps the caller's callback, and the
 * base runs OnClickAction when the button is pressed. The reply arrives later in a lambda: a
 * failure only shows a toast, while a success runs the callback and refreshes the date.
 */
using Pelorin.Game.Shell;
using Pelorin.Game.State;
using static Pelorin.Game.Services.Qob_SaveLoad;

namespace Pelorin.Game.Ui;

/// <summary>Uploads the whole game to the cloud and tells when the last copy was made.</summary>
public sealed class PopupDataSave : PopupCloudCopy
{
    Action? _saveCallBack;

    public PopupDataSave() : base(nameof(PopupDataSave), SettingsArt.CloudUp, CommonButtonColor.GREEN, reportsFailure: false) { }

    public CommonButton SaveButton => ActionButton;

    public void ShowPopup(Action? saveCallBack)
    {
        Open(SettingsTexts.CloudSave, SettingsTexts.SaveMain, SettingsTexts.Save);
        _saveCallBack = saveCallBack;
    }

    protected override void OnClickAction()
    {
        // Without a cloud client or user data the click does nothing.
        if (CloudScreens.Client is not { } client || !UserData.HasInstance)
            return;
        PopupManager.Instance?.ShowSmallLoadingPopup();
        client.Send_SaveData(UserData.Instance.GetAllUserData(), reply =>
        {
            PopupManager.Instance?.KillSmallLoadingPopup();
            if (reply.result != Result.Success)
            {
                UIManager.Instance?.ShowToastMessage(UiTexts.Get(SettingsTexts.CloudSaveFailed), "");
                return;
            }
            UIManager.Instance?.ShowToastMessage(UiTexts.Get(SettingsTexts.CloudSaveSucceeded), "");
            _saveCallBack?.Invoke();
            // The cache must be emptied first, or SetRecentDate would show the remembered date
            // again instead of asking the cloud.
            ClearCache();
            SetRecentDate();
        });
    }
}
