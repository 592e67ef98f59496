using Pelorin.Engine;
using Pelorin.Game.Services;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

public sealed partial class PopupUpgrade
{
    /// <summary>Seconds between the steps of the menu unlock.</summary>
    public const float UnlockStepSeconds = 0.5f;

    RoutineHandle _unlock;

    /// <summary>The staff and market tabs show once their unlock is behind the player.</summary>
    public void SetMenuLockStatus()
    {
        priceButton.SetActive(true);
        var open = Data.UserTutorialData.IsTutorialCleared(TutorialStep.Upgrade_Mart);
        employButton.SetActive(open);
        martButton.SetActive(open);
    }

    public void TryUnlockUpgrade()
    {
        BlockClose = false;
        if (!CheckUnlockUprade(TutorialStep.Upgrade_Mart) && !_unlock.IsRunning)
            _unlock = StartRoutine(UnlockSequence(), nameof(UnlockSequence));
    }

    // Held open until the player opens the market tab, which the highlight points at.
    IEnumerable<Wait> UnlockSequence()
    {
        yield return Wait.Seconds(UnlockStepSeconds);
        employButton.SetActive(true);
        employUnlockEffect.SetActive(true);
        employReddot.Show(true);
        yield return Wait.Seconds(UnlockStepSeconds);
        martButton.SetActive(true);
        martUnlockEffect.SetActive(true);
        martReddot.Show(true);
        Data.UserTutorialData.AddClearedStep(TutorialStep.Upgrade_Mart);
        Qob_Adverts.Instance?.RunInterstitialADProcess(false);
        tutorialBlockObject.SetActive(true);
        BlockClose = true;
    }
}
