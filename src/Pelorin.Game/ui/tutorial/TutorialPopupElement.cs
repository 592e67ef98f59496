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

    readonly MessageDialog dialog = new(620, 560, 27, CommonButtonColor.GREEN,
        new Image(null, "picture") { Size = new Vector2(180, 180), PreserveAspect = true, RaycastTarget = false }.Art(GuardSprite));
    bool _isInit;

    public TutorialPopupElement() : base(nameof(TutorialPopupElement)) { }

    public CommonButton OkButton => dialog.Button;

    protected override Widget Build() => dialog;

    /// <summary>Shows the panel of a step and marks the step done.</summary>
    public void ShowTutorialElement(TutorialStep step)
    {
        if (!_isInit)
        {
            _isInit = true;
            InitializePopup();
            OkButton.AddListener(OnClickClose);
        }
        ShowPopup();
        dialog.Show(TutorialTexts.GuardTitle, TutorialTexts.GuardMain, UiTexts.Ok);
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
