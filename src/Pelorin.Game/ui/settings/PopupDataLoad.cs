using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Shell;
using static Pelorin.Game.State.Qob_SaveLoad;

namespace Pelorin.Game.Ui;

/// <summary>Shows when the cloud copy was made and puts it in place of this game.</summary>
public sealed class PopupDataLoad : PopupBase
{
    readonly Paragraph mainText = new(560, TextStyles.Body with { FontSize = 26 });
    readonly Label lastSaveCaption = new("", TextStyles.Body);
    readonly Label recentDateText = new("-", TextStyles.Name with { Align = TextAlign.Center });
    readonly Paragraph whereText = new(560, TextStyles.Body with { FontSize = 22 });
    readonly CommonButton loadButton = new(CommonButtonColor.ORANGE) { Size = new Vector2(280, 92) };
    ResultLoadData? _cachedData;
    bool _isWired;

    public PopupDataLoad() : base(nameof(PopupDataLoad)) { }

    public Label RecentDateText => recentDateText;
    public Label WhereText => whereText;
    public CommonButton LoadButton => loadButton;

    protected override Widget Build() => new Dialog(width: 620)
    {
        new Icon(null, "cloud") { Size = new Vector2(150, 150) }.Art(SettingsArt.CloudDown),
        mainText,
        lastSaveCaption,
        recentDateText,
        whereText,
        loadButton,
    };

    /// <summary>The next opening asks the cloud again (a save has just replaced the copy).</summary>
    public void ClearCache() => _cachedData = null;

    public override void ShowPopup()
    {
        base.ShowPopup();
        if (!_isWired)
        {
            _isWired = true;
            loadButton.AddListener(OnClickLoad);
        }
        Dialog.Title = UiTexts.Get(SettingsTexts.CloudLoad);
        mainText.Text = UiTexts.Get(SettingsTexts.LoadMain);
        loadButton.Text = UiTexts.Get(SettingsTexts.Load);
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
        if (CloudScreens.Client is not { } client)
        {
            UIManager.Instance?.ShowToastMessage(UiTexts.Get(SettingsTexts.CloudLoadFailed), "");
            return;
        }
        PopupManager.Instance?.ShowSmallLoadingPopup();
        client.Send_LoadData(reply =>
        {
            _cachedData = reply.result == Result.Success ? ReadLoadReply(reply.data) : null;
            if (_cachedData?.items is { } items)
                recentDateText.Text = items.date;
            else
                UIManager.Instance?.ShowToastMessage(UiTexts.Get(SettingsTexts.CloudLoadFailed), "");
            PopupManager.Instance?.KillSmallLoadingPopup();
        });
    }

    void OnClickLoad()
    {
        if (_cachedData?.items is not { } items)
            return;
        if (!PelorinGame.RestoreCloudCopy(items.gamedata))
        {
            // The copy is refused and nothing changed; the screens stay open.
            UIManager.Instance?.ShowToastMessage(UiTexts.Get(SettingsTexts.CloudLoadFailed), "");
            return;
        }
        OnClickClose();
        PopupManager.Instance?.CloseAllPopup();
        TutorialManager.Instance?.InitializeTutorial();
        // The restored state gets a stage of its own, built as at start-up; the build hides the panel.
        GameScene.Instance?.ShowFullLoading(0.5f, true);
        GameScene.Instance?.InitStage(false);
    }
}
