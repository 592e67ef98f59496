using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>Shows when the cloud copy was made and puts it in place of this game.</summary>
public sealed class PopupDataLoad : PopupCloudCopy
{
    public PopupDataLoad() : base(nameof(PopupDataLoad), SettingsArt.CloudDown, CommonButtonColor.ORANGE, reportsFailure: true) { }

    public CommonButton LoadButton => ActionButton;

    public override void ShowPopup() => Open(SettingsTexts.CloudLoad, SettingsTexts.LoadMain, SettingsTexts.Load);

    protected override void OnClickAction()
    {
        if (CachedData?.items is not { } items)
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
