using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Shell;
using Pelorin.Game.State;
using static Pelorin.Game.State.Qob_SaveLoad;

namespace Pelorin.Game.Ui;

/// <summary>Uploads the whole game to the cloud and tells when the last copy was made.</summary>
public sealed class PopupDataSave : PopupBase
{
    readonly Paragraph mainText = new(560, TextStyles.Body with { FontSize = 26 });
    readonly Label lastSaveCaption = new("", TextStyles.Body);
    readonly Label recentDateText = new("-", TextStyles.Name with { Align = TextAlign.Center });
    readonly Paragraph whereText = new(560, TextStyles.Body with { FontSize = 22 });
    readonly CommonButton saveButton = new(CommonButtonColor.GREEN) { Size = new Vector2(280, 92) };
    ResultLoadData? _cachedData;
    Action? _saveCallBack;
    bool _isWired;

    public PopupDataSave() : base(nameof(PopupDataSave)) { }

    public Label RecentDateText => recentDateText;
    public Label WhereText => whereText;
    public CommonButton SaveButton => saveButton;

    protected override Widget Build() => new Dialog(width: 620)
    {
        new Icon(null, "cloud") { Size = new Vector2(150, 150) }.Art(SettingsArt.CloudUp),
        mainText,
        lastSaveCaption,
        recentDateText,
        whereText,
        saveButton,
    };

    public void ShowPopup(Action? saveCallBack)
    {
        ShowPopup();
        _saveCallBack = saveCallBack;
        if (!_isWired)
        {
            _isWired = true;
            saveButton.AddListener(OnClickSave);
        }
        Dialog.Title = UiTexts.Get(SettingsTexts.CloudSave);
        mainText.Text = UiTexts.Get(SettingsTexts.SaveMain);
        saveButton.Text = UiTexts.Get(SettingsTexts.Save);
        CloudScreens.Describe(lastSaveCaption, whereText);
        SetRecentDate();
    }

    void SetRecentDate()
    {
        if (_cachedData?.items is { } cached)
        {
            recentDateText.Text = cached.date;
            return;
        }
        recentDateText.Text = "-";
        CloudScreens.Client?.Send_LoadData(reply =>
        {
            _cachedData = reply.result == Result.Success ? ReadLoadReply(reply.data) : null;
            recentDateText.Text = _cachedData?.items?.date ?? "-";
        });
    }

    void OnClickSave()
    {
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
            _cachedData = null;
            SetRecentDate();
        });
    }
}
