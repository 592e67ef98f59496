using Pelorin.Engine;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>Asks whether to leave the game (the back key with nothing open); its button quits.</summary>
public sealed class PopupClose : PopupBase
{
    readonly MessageDialog dialog = new(600, 536, 28, CommonButtonColor.RED);
    bool _isInit;

    public PopupClose() : base(nameof(PopupClose)) { }

    public CommonButton ExitButton => dialog.Button;

    protected override Widget Build() => dialog;

    public override void ShowPopup()
    {
        if (!_isInit)
        {
            _isInit = true;
            ExitButton.AddListener(() => GameScene.Instance?.KillApplication());
        }
        base.ShowPopup();
        dialog.Show(UiTexts.QuitTitle, UiTexts.QuitMain, UiTexts.QuitButton);
    }
}
