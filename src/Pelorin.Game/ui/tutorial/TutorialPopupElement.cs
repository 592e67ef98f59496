using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>
/// A panel of explanation inside the tutorial's overlay (the guard's introduction). The step it
/// explains is done as soon as it shows; closing it closes the overlay too.
/// </summary>
public sealed class TutorialPopupElement : PopupBase
{
    /// <summary>The guard's badge at the top of the panel.</summary>
    public const string GuardSprite = "UI_Tutorial_Guard";

    readonly Image picture = new Image(null, "picture") { Size = new Vector2(180, 180), PreserveAspect = true, RaycastTarget = false }.Art(GuardSprite);
    readonly Paragraph mainText = new(560, TextStyles.Body with { FontSize = 27 });
    readonly CommonButton okButton = new(CommonButtonColor.GREEN) { Size = new Vector2(240, 92) };
    bool _isInit;

    public TutorialPopupElement() : base(nameof(TutorialPopupElement)) { }

    public CommonButton OkButton => okButton;

    protected override Widget Build() => new Dialog(width: 620)
    {
        picture,
        mainText,
        okButton,
    };

    /// <summary>Shows the panel of a step and marks the step done.</summary>
    public void ShowTutorialElement(TutorialStep step)
    {
        if (!_isInit)
        {
            _isInit = true;
            InitializePopup();
            okButton.AddListener(OnClickClose);
        }
        ShowPopup();
        Dialog.Title = UiTexts.Get(TutorialTexts.GuardTitle);
        mainText.Text = UiTexts.Get(TutorialTexts.GuardMain);
        okButton.Text = UiTexts.Get(UiTexts.Ok);
        TutorialManager.Instance?.ClearTutorial(step);
        if (step == TutorialStep.Guard)
            UIManager.Instance?.ADCostumeBankButton.TryUnlock();
    }

    public override void ClosePopup()
    {
        base.ClosePopup();
        TutorialManager.Instance?.CloseCurrentTutorialPopup();
    }
}
