using Pelorin.Engine;
using Pelorin.Game.Shell;
using Pelorin.Game.Sim;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>
/// Puts the upgrade and stage situation screens behind the display's buttons, gives the display's
/// progress bar its reward markers, and hands each newly built stage to the screens.
/// </summary>
public sealed class StageScreens : MonoSingleton<StageScreens>
{
    public const float HudMarkerSize = 46;

    StageObject? _stage;
    float _shownFill = -1;

    public PopupUpgrade Upgrade { get; } = new();
    public PopupStageSituation Situation { get; } = new();
    public StageProgressBar? HudBar { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        if (Instance != this)
            return;
        var popups = PopupManager.Instance!;
        popups.RegisterScreen(ScreenKind.Upgrade, Upgrade, Upgrade.ShowPopup);
        popups.RegisterScreen(ScreenKind.StageSituation, Situation, Situation.ShowStageSituationPopup);
        if (UIManager.Instance is { } hud)
            HudBar = new StageProgressBar(hud.StageProgressBar, HudMarkerSize, pressable: false);
    }

    /// <summary>What every stage build tells the screens: its products, its staff, its rewards.</summary>
    public void InitPopups(StageObject stage)
    {
        _stage = stage;
        Upgrade.InitProductsData();
        Upgrade.InitAllStaffData();
        if (UIManager.Instance is { } hud)
        {
            hud.SetStageProgressTitle(stage.StageIndex);
            hud.InitStageProgress();
        }
        HudBar?.InitProgressRewards(null);
        _shownFill = -1;
    }

    /// <summary>Refreshes the display's markers (a claim on the situation popup).</summary>
    public void SetRewardConditios()
    {
        HudBar?.SetRewardConditions();
        _shownFill = -1;
    }

    protected override void Update()
    {
        if (GameScene.Instance?.CurrentStage is { IsBuilt: true } stage && stage != _stage && UserData.HasInstance)
            InitPopups(stage);
        if (HudBar is null || _stage is null || !UserData.HasInstance)
            return;
        var record = UserData.Instance.UserStageData;
        var fill = (record.GetPurchasedFacilitysProcess() + record.GetPriceUpgradeProgress()) * 0.5f;
        if (fill == _shownFill)
            return;
        _shownFill = fill;
        HudBar.SetRewardConditions();
        HudBar.SetGuageFill(fill);
    }
}

public sealed partial class UIManager
{
    /// <summary>Refreshes the markers of the display's progress bar.</summary>
    public void SetRewardConditios() => StageScreens.Instance?.SetRewardConditios();
}
