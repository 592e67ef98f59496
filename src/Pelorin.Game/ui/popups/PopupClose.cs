using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>Asks whether to leave the game (the back key with nothing open); its button quits.</summary>
public sealed class PopupClose : PopupBase
{
    readonly Paragraph mainText = new(560, TextStyles.Body with { FontSize = 28 });
    readonly CommonButton exitButton = new(CommonButtonColor.RED) { Size = new Vector2(240, 92) };
    bool _isInit;

    public PopupClose() : base(nameof(PopupClose)) { }

    public CommonButton ExitButton => exitButton;

    protected override Widget Build() => new Dialog(UiTexts.Get(UiTexts.QuitTitle), 560)
    {
        mainText,
        exitButton,
    };

    public override void ShowPopup()
    {
        if (!_isInit)
        {
            _isInit = true;
            exitButton.AddListener(() => GameScene.Instance?.KillApplication());
        }
        mainText.Text = UiTexts.Get(UiTexts.QuitMain);
        exitButton.Text = UiTexts.Get(UiTexts.QuitButton);
        base.ShowPopup();
    }
}
